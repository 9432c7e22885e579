/*
 * Wires each popup button to the popup presenter at construction; the button supplies the
 * PopupType that OpenPopup receives.
 */
using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Shell;

internal sealed class OpenPopupButtonPresenter
{
    public OpenPopupButtonPresenter(IOpenPopupButton[] buttons, IPopupPresenter popupPresenter)
    {
        foreach (var button in buttons)
        {
            button.SetOnClick(popupPresenter.OpenPopup);
        }
    }
}
