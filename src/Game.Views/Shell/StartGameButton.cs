using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Corvane.Views.Core;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Shell;

/// <summary>A place in the main menu: starts its location, and looks locked while the location is closed.</summary>
internal sealed class StartGameButton : ButtonHolder, IStartGameButton
{
    public string Location { get; set; } = string.Empty;

    /// <summary>Shown while the location is closed.</summary>
    public Image? DisableObject { get; set; }

    /// <summary>Shown while the location is open.</summary>
    public GameObject? NameObject { get; set; }

    // The main menu has more place slots than a case has places; a slot the scene names no place for is left out.
    protected override void Start()
    {
        base.Start();
        if (string.IsNullOrEmpty(Location))
        {
            GameObject.SetActive(false);
        }
    }

    public void SetInteractive(bool status)
    {
        if (DisableObject != null)
        {
            DisableObject.Enabled = !status;
        }

        Button.Interactable = status;
        NameObject?.SetActive(status);
    }
}
