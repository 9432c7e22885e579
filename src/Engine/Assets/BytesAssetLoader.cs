namespace Pellorium.Engine.Assets;

/// <summary>Loads <see cref="BytesAsset"/> from a file with any extension.</summary>
public sealed class BytesAssetLoader : AssetLoader<BytesAsset, byte[]>
{
    public BytesAssetLoader()
        : base(AssetExtensions.Any)
    {
    }

    protected override byte[] Decode(AssetSource source) => source.ReadAllBytes(ContentLimits.OtherBytes);

    protected override BytesAsset Create(AssetSource source, byte[] decoded) => new(source.Path, decoded);
}
