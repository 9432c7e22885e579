namespace Pellorium.Engine.Assets;

/// <summary>A cached asset and who holds it: the global scope and/or a number of resource scopes.</summary>
internal sealed class AssetCacheEntry
{
    public AssetCacheEntry(object asset)
    {
        Asset = asset;
    }

    public object Asset { get; }

    public bool Global { get; set; }

    public int ScopeCount { get; set; }
}
