using StbImageSharp;

namespace Pellorium.Engine.Desktop.Rendering;

/// <summary>Decodes PNG (and JPEG) bytes to RGBA without touching the GPU, so it may run on any thread.</summary>
public static class PngDecoder
{
    /// <param name="data">The file's bytes.</param>
    /// <param name="checkSize">Called with the size the header claims before any pixel buffer exists; throws to
    /// refuse it.</param>
    /// <exception cref="InvalidDataException">The bytes are not a picture this decoder reads, or
    /// <paramref name="checkSize"/> refused its size.</exception>
    public static DecodedImage Decode(byte[] data, Action<int, int>? checkSize = null)
    {
        ArgumentNullException.ThrowIfNull(data);
        ImageInfo? info;
        try
        {
            using var header = new MemoryStream(data, writable: false);
            info = ImageInfo.FromStream(header);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            throw Unreadable(data, exception.Message, exception);
        }

        if (info is not { } found)
        {
            throw Unreadable(data, "no picture header", null);
        }

        checkSize?.Invoke(found.Width, found.Height);
        try
        {
            var image = ImageResult.FromMemory(data, ColorComponents.RedGreenBlueAlpha);
            if (image.Width != found.Width || image.Height != found.Height || image.Data.Length != (long)image.Width * image.Height * 4)
            {
                throw Unreadable(data, "the pixels do not match the header", null);
            }

            return new DecodedImage(image.Width, image.Height, image.Data);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException and not InvalidDataException)
        {
            throw Unreadable(data, exception.Message, exception);
        }
    }

    private static InvalidDataException Unreadable(byte[] data, string reason, Exception? inner)
    {
        // The decoder's reasons can carry bytes of the file itself; the log gets only their printable part.
        var printable = new string(reason.Where(character => !char.IsControl(character)).ToArray()).Trim();
        return new InvalidDataException($"Not a readable PNG or JPEG image ({data.Length} bytes): {(printable.Length > 0 ? printable : "damaged data")}", inner);
    }
}
