namespace Pellorium.Engine.Desktop.Rendering;

/// <summary>Tightly packed RGBA8 pixels, straight alpha, rows top to bottom.</summary>
public readonly record struct DecodedImage(int Width, int Height, byte[] Rgba);
