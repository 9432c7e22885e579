namespace Pellorium.Engine.Assets;

/// <summary>The check every picture loader makes on the size a file's header claims, before any pixel buffer is
/// allocated for it.</summary>
public static class PictureLimits
{
    /// <exception cref="InvalidDataException">The size is zero or over <see cref="ContentLimits.PicturePixels"/> or
    /// <see cref="ContentLimits.PictureSide"/>.</exception>
    public static void Check(AssetSource source, long width, long height)
    {
        if (width <= 0 || height <= 0)
        {
            throw new InvalidDataException($"'{source.FilePath}' claims an empty picture ({width}×{height})");
        }

        if (width > ContentLimits.PictureSide || height > ContentLimits.PictureSide || width * height > ContentLimits.PicturePixels)
        {
            throw new InvalidDataException(
                $"'{source.FilePath}' claims {width}×{height} pixels, over the limit of {ContentLimits.PicturePixels} pixels "
                + $"and {ContentLimits.PictureSide} a side");
        }
    }
}
