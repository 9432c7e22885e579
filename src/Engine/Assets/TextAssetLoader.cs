namespace Pellorium.Engine.Assets;

/// <summary>Loads <see cref="TextAsset"/> from UTF-8 text (a byte-order mark is dropped).</summary>
public sealed class TextAssetLoader : AssetLoader<TextAsset, string>
{
    public TextAssetLoader()
        : base(AssetExtensions.Text)
    {
    }

    // A layout or table that cannot be read must say so, not pass for a missing one.
    public override bool DamagedIsMissing => false;

    protected override string Decode(AssetSource source) => source.ReadAllText(source.Extension == ".yaml" ? ContentLimits.YamlBytes : ContentLimits.TextBytes);

    protected override TextAsset Create(AssetSource source, string decoded) => new(source.Path, decoded);
}
