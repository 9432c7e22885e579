using MZ.Buttons;

namespace MZ.Popups;

/// <summary>Binds every close control of the scene to the popup system, which decides by the popup's close rules.</summary>
public sealed class CloseCustomPopupPresenter : ICloseCustomPopupPresenter
{
    public CloseCustomPopupPresenter(IPopupSystem popupSystem, ICloseCustomPopupView[] closeCustomPopupViews, IButtonClickSystem buttonClickSystem)
    {
        ArgumentNullException.ThrowIfNull(popupSystem);
        ArgumentNullException.ThrowIfNull(closeCustomPopupViews);
        foreach (var view in closeCustomPopupViews)
        {
            buttonClickSystem.Set(view, () => popupSystem.HideByCustom(view.CloseType));
        }
    }
}
