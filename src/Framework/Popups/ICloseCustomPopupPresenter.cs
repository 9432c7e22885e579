namespace MZ.Popups;

/// <summary>Marker of the presenter that binds the popup's close controls.</summary>
public interface ICloseCustomPopupPresenter
{
}
