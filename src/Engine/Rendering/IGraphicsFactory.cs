namespace Pellorium.Engine.Rendering;

/// <summary>Creates backend resources. Called on the loop thread; decoding may happen elsewhere beforehand.</summary>
public interface IGraphicsFactory
{
    /// <summary>Creates a texture from tightly packed RGBA8 pixels (straight alpha), rows top to bottom.</summary>
    ITexture CreateTexture(int width, int height, ReadOnlySpan<byte> rgba);

    /// <summary>Loads a TrueType font from its file bytes.</summary>
    IFont CreateFont(string path, byte[] ttf);
}
