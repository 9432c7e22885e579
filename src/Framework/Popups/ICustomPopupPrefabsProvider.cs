namespace MZ.Popups;

/// <summary>The registered piece of each layer kind, by the short name of the layer's contract type.</summary>
public interface ICustomPopupPrefabsProvider
{
    bool Contains(string layerName);

    string? GetPrefab(string layerName);
}
