namespace Pellorium.Engine.Assets;

/// <summary>The cache key: a resource path and the asset type asked for.</summary>
internal readonly record struct AssetKey(string Path, Type Type);
