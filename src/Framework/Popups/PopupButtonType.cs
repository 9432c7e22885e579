namespace MZ.Popups;

/// <summary>Selects a button's look.</summary>
public enum PopupButtonType
{
    Positive = 0,
    Negative = 1,
    Primary = 2,
    Secondary = 3,
}
