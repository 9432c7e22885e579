using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Progress;

/// <summary>The Suspects tab: opening it shows the list and hides the card, the document, the choice and the badge.</summary>
internal sealed class SuspectsMainSubmenu : Component, IMainSubmenu
{
    public MainSubmenuType Submenu { get; set; } = MainSubmenuType.Suspects;

    public GameObject? MainLayer { get; set; }

    public List<GameObject> OffLayers { get; set; } = new();

    public void SetActive(bool status)
    {
        GameObject.SetActive(status);
        if (!status)
        {
            return;
        }

        MainLayer?.SetActive(true);
        foreach (var layer in OffLayers)
        {
            layer.SetActive(false);
        }
    }
}
