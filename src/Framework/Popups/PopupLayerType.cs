namespace MZ.Popups;

/// <summary>The area of a popup a layer goes to.</summary>
public enum PopupLayerType
{
    Content = 0,
    Action = 1,
}
