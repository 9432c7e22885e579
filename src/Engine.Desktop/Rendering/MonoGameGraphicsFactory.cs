using FontStashSharp;
using Microsoft.Xna.Framework.Graphics;
using Pellorium.Engine.Rendering;

namespace Pellorium.Engine.Desktop.Rendering;

/// <summary>Creates GPU textures and FontStashSharp fonts; call on the loop thread.</summary>
public sealed class MonoGameGraphicsFactory : IGraphicsFactory
{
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
        var system = new FontSystem(new FontSystemSettings
        {
            // Bigger pages mean fewer atlas switches (and draw calls) when many sizes are on screen.
            TextureWidth = 1024,
            TextureHeight = 1024,
        });
        try
        {
            system.AddFont(ttf);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            system.Dispose();
            throw new InvalidDataException($"Font '{path}' is not a readable TrueType file: {exception.Message}", exception);
        }

        return new MonoGameFont(path, system);
    }
}
