namespace Pellorium.Engine.Rendering;

/// <summary>A picture the backend can draw; pixel size as loaded.</summary>
public interface ITexture : IDisposable
{
    int Width { get; }

    int Height { get; }
}
