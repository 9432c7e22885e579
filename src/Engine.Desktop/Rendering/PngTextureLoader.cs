using Pellorium.Engine.Assets;
using Pellorium.Engine.Rendering;

namespace Pellorium.Engine.Desktop.Rendering;

/// <summary>Loads PNG files as device textures: decoding (any thread) through <see cref="PngDecoder"/>, creation on
/// the loop thread through the graphics factory.</summary>
public sealed class PngTextureLoader : AssetLoader<ITexture, DecodedImage>
{
    private readonly IGraphicsFactory _graphics;

    public PngTextureLoader(IGraphicsFactory graphics)
        : base(AssetExtensions.Texture)
    {
        _graphics = graphics;
    }

    protected override DecodedImage Decode(AssetSource source) =>
        PngDecoder.Decode(source.ReadAllBytes(ContentLimits.PictureBytes), (width, height) => PictureLimits.Check(source, width, height));

    protected override ITexture Create(AssetSource source, DecodedImage decoded) =>
        _graphics.CreateTexture(decoded.Width, decoded.Height, decoded.Rgba);
}
