/*
 * Bridges the untyped loader interface to typed overrides: the explicit interface methods forward
 * to the protected abstract ones, so a subclass writes both steps without casts.
 */
namespace Pellorium.Engine.Assets;

/// <summary>A typed base for <see cref="IAssetLoader"/>.</summary>
public abstract class AssetLoader<TAsset, TDecoded> : IAssetLoader
    where TAsset : class
    where TDecoded : notnull
{
    protected AssetLoader(IReadOnlyList<string> extensions)
    {
        Extensions = extensions;
    }

    public Type AssetType => typeof(TAsset);

    public IReadOnlyList<string> Extensions { get; }

    public virtual bool DamagedIsMissing => true;

    object IAssetLoader.Decode(AssetSource source) => Decode(source);

    /// <summary>
    /// The object must be a TDecoded, as this loader's Decode returns; another type fails the cast.
    /// </summary>
    object IAssetLoader.Create(AssetSource source, object decoded) => Create(source, (TDecoded)decoded);

    protected abstract TDecoded Decode(AssetSource source);

    protected abstract TAsset Create(AssetSource source, TDecoded decoded);
}
