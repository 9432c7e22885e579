/*
 * Gets a PNG's width and height from its first bytes, so no pixels are decoded. Decode may run on
 * a worker thread and hands only a Size to Create, which builds the texture on the loop thread.
 */
using Pellorium.Engine.Rendering;
using Pellorium.IO;

namespace Pellorium.Engine.Assets;

/// <summary>Loads <see cref="ITexture"/> from PNG files as <see cref="HeadlessTexture"/>: size only, read from the
/// header. The desktop backend registers a pixel-decoding loader in its place.</summary>
public sealed class HeadlessTextureLoader : AssetLoader<ITexture, HeadlessTextureLoader.Size>
{
    public HeadlessTextureLoader()
        : base(AssetExtensions.Texture)
    {
    }

    protected override Size Decode(AssetSource source)
    {
        BoundedFile.EnsureRegular(source.FilePath);
        Span<byte> header = stackalloc byte[PngHeader.Length];
        using (var stream = File.OpenRead(source.FilePath))
        {
            if (stream.Length > ContentLimits.PictureBytes)
            {
                throw new InvalidDataException($"'{source.FilePath}' is larger than the limit for a picture");
            }

            // A short file gives a short span here, not an exception, and TryRead then refuses it:
            // a 10-byte file leaves 10 bytes, under the 24 needed.
            var read = stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false);
            header = header[..read];
        }

        if (!PngHeader.TryRead(header, out var width, out var height))
        {
            throw new InvalidDataException($"'{source.FilePath}' is not a PNG image");
        }

        // TryRead accepts sides up to int.MaxValue, so the tighter side and pixel limits are
        // applied here.
        PictureLimits.Check(source, width, height);
        return new Size(width, height);
    }

    protected override ITexture Create(AssetSource source, Size decoded) =>
        new HeadlessTexture(source.Path, decoded.Width, decoded.Height);

    /// <summary>A decoded texture size.</summary>
    public readonly record struct Size(int Width, int Height);
}
