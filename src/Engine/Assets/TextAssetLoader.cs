namespace Pellorium.Engine.Assets;

/// <summary>Loads <see cref="TextAsset"/> from UTF-8 text (a byte-order mark is dropped).</summary>
public sealed class TextAssetLoader : AssetLoader<TextAsset, string>
{
    public TextAssetLoader()
        : base(AssetExtensions.Text)
    {
    }

    protected override string Decode(AssetSource source) => File.ReadAllText(source.FilePath);

    protected override TextAsset Create(AssetSource source, string decoded) => new(source.Path, decoded);
}
