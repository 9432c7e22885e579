using Pellorium.Engine.Rendering;

namespace Pellorium.Engine.Assets;

/// <summary>Loads <see cref="IFont"/> from TrueType or OpenType files through the graphics backend.</summary>
public sealed class FontLoader : AssetLoader<IFont, byte[]>
{
    private readonly IGraphicsFactory _graphics;

    public FontLoader(IGraphicsFactory graphics)
        : base(AssetExtensions.Font)
    {
        _graphics = graphics;
    }

    protected override byte[] Decode(AssetSource source) => File.ReadAllBytes(source.FilePath);

    protected override IFont Create(AssetSource source, byte[] decoded) => _graphics.CreateFont(source.Path, decoded);
}
