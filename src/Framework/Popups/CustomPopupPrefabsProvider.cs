namespace MZ.Popups;

/// <summary>Reads the scene's layer registrations once; the first registration of a layer kind wins.</summary>
public sealed class CustomPopupPrefabsProvider : ICustomPopupPrefabsProvider
{
    private readonly Dictionary<string, string> _layerPrefabMap = new(StringComparer.Ordinal);

    public CustomPopupPrefabsProvider(IPopupLayerView[] popupLayerViews)
    {
        ArgumentNullException.ThrowIfNull(popupLayerViews);
        foreach (var view in popupLayerViews)
        {
            // Copies of pieces carry the same view without a piece of their own; they register nothing.
            if (!string.IsNullOrEmpty(view.Prefab))
            {
                _layerPrefabMap.TryAdd(view.LayerType.Name, view.Prefab);
            }
        }
    }

    public bool Contains(string layerName) => _layerPrefabMap.ContainsKey(layerName);

    public string? GetPrefab(string layerName) => _layerPrefabMap.GetValueOrDefault(layerName);
}
