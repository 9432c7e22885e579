using MZ.Buttons;

namespace MZ.Popups;

/// <summary>A control that asks to close the popup: the darkened background or the close button.</summary>
public interface ICloseCustomPopupView : IOnClickHolder
{
    CustomPopupCloseType CloseType { get; }
}
