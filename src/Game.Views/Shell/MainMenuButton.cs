/*
 * Links a main-menu button to a submenu type and draws its selected state by swapping two layers.
 */
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Shell;

internal sealed class MainMenuButton : Component, IMainMenuButton
{
    public Button? Button { get; set; }

    public GameObject? ActiveLayer { get; set; }

    public GameObject? InactiveLayer { get; set; }

    public Image? Image { get; set; }

    public MainSubmenuType Submenu { get; set; }

    public void SetOnClick(Action? onClick)
    {
        // A null action is skipped; otherwise the button set in the layout wins over the one on
        // this object.
        if (onClick != null)
        {
            (Button ?? GetComponent<Button>())?.OnClick.AddListener(onClick);
        }
    }

    /// <summary>
    /// Changes the look only: this object stays active, one layer shows while the other hides, and
    /// unset parts are passed over.
    /// </summary>
    public void SetActive(bool status)
    {
        ActiveLayer?.SetActive(status);
        InactiveLayer?.SetActive(!status);
        if (Image != null)
        {
            Image.Enabled = status;
        }
    }
}
