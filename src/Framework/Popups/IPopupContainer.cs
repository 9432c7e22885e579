namespace MZ.Popups;

/// <summary>An area of the popup window that pieces are copied under (the content area, the action area, a button
/// row). Presenters pass it on without looking inside.</summary>
public interface IPopupContainer
{
}
