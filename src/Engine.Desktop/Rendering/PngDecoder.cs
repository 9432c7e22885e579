using StbImageSharp;

namespace Pellorium.Engine.Desktop.Rendering;

/// <summary>Decodes PNG (and JPEG) bytes to RGBA without touching the GPU, so it may run on any thread.</summary>
public static class PngDecoder
{
    /// <exception cref="InvalidDataException">The bytes are not a picture this decoder reads.</exception>
    public static DecodedImage Decode(byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        try
        {
            var image = ImageResult.FromMemory(data, ColorComponents.RedGreenBlueAlpha);
            return new DecodedImage(image.Width, image.Height, image.Data);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            throw new InvalidDataException($"Not a readable PNG or JPEG image ({data.Length} bytes): {exception.Message}", exception);
        }
    }
}
