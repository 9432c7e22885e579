/*
 * Turns a picture file into a texture in two steps: Decode reads the bytes and yields RGBA pixels,
 * and Create passes those pixels to the graphics factory.
 */
using Pellorium.Engine.Assets;
using Pellorium.Engine.Rendering;

namespace Pellorium.Engine.Desktop.Rendering;

/// <summary>Loads PNG files as device textures: decoding (any thread) through <see cref="PngDecoder"/>, creation on
/// the loop thread through the graphics factory.</summary>
public sealed class PngTextureLoader : AssetLoader<ITexture, DecodedImage>
{
    private readonly IGraphicsFactory _graphics;
    private readonly PicturePrefetch _prefetch;

    public PngTextureLoader(IGraphicsFactory graphics, PicturePrefetch? prefetch = null)
        : base(AssetExtensions.Texture)
    {
        _graphics = graphics;
        _prefetch = prefetch ?? PicturePrefetch.None;
    }

    protected override DecodedImage Decode(AssetSource source)
    {
        var bytes = source.ReadAllBytes(ContentLimits.PictureBytes);
        // A hit requires the prefetched bytes to equal those just read, so a changed file is
        // decoded here. TryTake also notes the path, so it is called before any decoding.
        return _prefetch.TryTake(source.FilePath, bytes, out var decoded)
            ? decoded.Value
            : PngDecoder.Decode(bytes, (width, height) => PictureLimits.Check(source, width, height));
    }

    protected override ITexture Create(AssetSource source, DecodedImage decoded) =>
        _graphics.CreateTexture(decoded.Width, decoded.Height, decoded.Rgba);
}
