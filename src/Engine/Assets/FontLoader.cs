using Pellorium.Engine.Rendering;

namespace Pellorium.Engine.Assets;

/// <summary>Loads <see cref="IFont"/> from TrueType or OpenType files through the graphics backend. A file that
/// <see cref="FontFileCheck"/> refuses never reaches the backend's rasteriser.</summary>
public sealed class FontLoader : AssetLoader<IFont, byte[]>
{
    private readonly IGraphicsFactory _graphics;

    public FontLoader(IGraphicsFactory graphics)
        : base(AssetExtensions.Font)
    {
        _graphics = graphics;
    }

    protected override byte[] Decode(AssetSource source)
    {
        var bytes = source.ReadAllBytes(ContentLimits.FontBytes);
        if (FontFileCheck.Problem(bytes) is { } problem)
        {
            throw new InvalidDataException($"'{source.FilePath}' is not a usable font: {problem}");
        }

        return bytes;
    }

    protected override IFont Create(AssetSource source, byte[] decoded) => _graphics.CreateFont(source.Path, decoded);
}
