namespace MZ.Popups;

/// <summary>What the player touched to close a popup.</summary>
public enum CustomPopupCloseType
{
    Background = 0,
    CloseButton = 1,
}
