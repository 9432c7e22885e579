namespace MZ.Popups;

/// <summary>A label of a button layer, carried as plain data.</summary>
public enum PopupButtonLayerType
{
    Simple = 0,
    Small = 1,
    Big = 2,
}
