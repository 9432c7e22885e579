namespace MZ.Popups;

/// <summary>Marker of the presenter that shows the announced popup in the popup window.</summary>
public interface ICustomPopupPresenter
{
}
