using FontStashSharp;
using Microsoft.Xna.Framework.Graphics;
using Pellorium.Engine.Rendering;

namespace Pellorium.Engine.Desktop.Rendering;

/// <summary>Creates GPU textures and FontStashSharp fonts; call on the loop thread.</summary>
public sealed class MonoGameGraphicsFactory : IGraphicsFactory
{
    private const int AtlasSize = 512;

    private readonly GraphicsDevice _device;

    public MonoGameGraphicsFactory(GraphicsDevice device)
    {
        _device = device;
    }

    public ITexture CreateTexture(int width, int height, ReadOnlySpan<byte> rgba)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (rgba.Length != checked(width * height * 4))
        {
            throw new ArgumentException($"Expected {width * height * 4} bytes for {width}x{height} RGBA, got {rgba.Length}", nameof(rgba));
        }

        var pixels = rgba.ToArray();
        ColorConversion.PremultiplyInPlace(pixels);
        var texture = new Texture2D(_device, width, height, false, SurfaceFormat.Color);
        texture.SetData(pixels);
        return new MonoGameTexture(texture);
    }

    public IFont CreateFont(string path, byte[] ttf)
    {
        ArgumentNullException.ThrowIfNull(ttf);
        // The first page starts with a block of white texels, so solid quads drawn after this font's text can
        // use the same texture and stay in its batch (see MonoGameRenderer). A page of 512 holds the launcher's
        // text in one page per font, with the same draw calls as 1024 and a quarter of the memory per page;
        // fonts that need more grow by pages.
        var firstPage = new Texture2D(_device, AtlasSize, AtlasSize, false, SurfaceFormat.Color);
        var white = new Microsoft.Xna.Framework.Color[MonoGameFont.WhiteBlock * MonoGameFont.WhiteBlock];
        Array.Fill(white, Microsoft.Xna.Framework.Color.White);
        firstPage.SetData(0, new Microsoft.Xna.Framework.Rectangle(0, 0, MonoGameFont.WhiteBlock, MonoGameFont.WhiteBlock), white, 0, white.Length);
        var system = new FontSystem(new FontSystemSettings
        {
            TextureWidth = AtlasSize,
            TextureHeight = AtlasSize,
            ExistingTexture = firstPage,
            ExistingTextureUsedSpace = new Microsoft.Xna.Framework.Rectangle(0, 0, MonoGameFont.WhiteBlock, MonoGameFont.WhiteBlock),
        });
        try
        {
            system.AddFont(ttf);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            system.Dispose();
            firstPage.Dispose();
            throw new InvalidDataException($"Font '{path}' is not a readable TrueType file: {exception.Message}", exception);
        }

        return new MonoGameFont(path, system, firstPage);
    }
}
