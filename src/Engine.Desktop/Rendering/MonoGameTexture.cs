/*
 * Wraps a device texture so that engine code can hold it as an ITexture; disposing the wrapper
 * disposes the very texture it was given.
 */
using Microsoft.Xna.Framework.Graphics;
using Pellorium.Engine.Rendering;

namespace Pellorium.Engine.Desktop.Rendering;

/// <summary>A GPU texture holding premultiplied-alpha pixels.</summary>
public sealed class MonoGameTexture : ITexture
{
    public MonoGameTexture(Texture2D texture)
    {
        Texture = texture;
    }

    public Texture2D Texture { get; }

    public int Width => Texture.Width;

    public int Height => Texture.Height;

    public void Dispose() => Texture.Dispose();
}
