/*
 * Reports its own popup type to the given action when its button is clicked.
 */
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Shell;

internal sealed class OpenPopupButton : Component, IOpenPopupButton
{
    public PopupType Popup { get; set; }

    public Button? Button { get; set; }

    /// <summary>
    /// Popup is read at the click, not here, so a type set later still counts; a null action adds
    /// no listener.
    /// </summary>
    public void SetOnClick(Action<PopupType> onClick)
    {
        if (onClick != null)
        {
            (Button ?? GetComponent<Button>())?.OnClick.AddListener(() => onClick(Popup));
        }
    }
}
