using Pellorium.Engine.Rendering;

namespace Pellorium.Engine.Assets;

/// <summary>A texture with a size and no pixels, for running without a graphics backend.</summary>
public sealed class HeadlessTexture : ITexture
{
    public HeadlessTexture(string path, int width, int height)
    {
        Path = path;
        Width = width;
        Height = height;
    }

    public string Path { get; }

    public int Width { get; }

    public int Height { get; }

    public bool IsDisposed { get; private set; }

    public void Dispose() => IsDisposed = true;

    public override string ToString() => $"{Path} ({Width}x{Height})";
}
