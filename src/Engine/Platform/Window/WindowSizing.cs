namespace Pellorium.Engine.Platform.Window;

/// <summary>
/// How big the window opens. With nothing asked or remembered it takes the largest 16:9 size within
/// <see cref="WorkAreaShare"/> of the display's work area (the desktop less its panels). Any size is kept between
/// <see cref="MinWidth"/> x <see cref="MinHeight"/> (the smallest at which every control stays legible and
/// reachable) and the display, and the display wins when it is smaller than the minimum. A remembered position is
/// kept only while the whole window still lies on the display; otherwise the window is centred.
/// </summary>
public static class WindowSizing
{
    public const float WorkAreaShare = 0.85f;

    public const int MinWidth = 640;

    public const int MinHeight = 360;

    /// <summary>The placement to open with on a display of <paramref name="display"/> whose usable part is
    /// <paramref name="workArea"/> (pass the display again when the work area is unknown).</summary>
    public static WindowPlacement Resolve(WindowRequest request, PixelRect display, PixelRect workArea)
    {
        ArgumentNullException.ThrowIfNull(request);
        var remembered = request.Remembered;
        var fullScreen = request.FullScreen ?? remembered?.FullScreen ?? false;
        if (request.Size is { } asked)
        {
            // A size from the command line is for this run: it opens centred, whatever was remembered.
            var (width, height) = Clamp(asked.Width, asked.Height, display);
            return new WindowPlacement(width, height, null, null, fullScreen);
        }

        if (remembered is { } last)
        {
            var (width, height) = Clamp(last.Width, last.Height, display);
            var onDisplay = last.X is { } x && last.Y is { } y && display.Contains(new PixelRect(x, y, width, height));
            return new WindowPlacement(width, height, onDisplay ? last.X : null, onDisplay ? last.Y : null, fullScreen);
        }

        var (fittedWidth, fittedHeight) = Fitted(workArea.Width > 0 && workArea.Height > 0 ? workArea : display, display);
        return new WindowPlacement(fittedWidth, fittedHeight, null, null, fullScreen);
    }

    /// <summary>The largest 16:9 size within <see cref="WorkAreaShare"/> of <paramref name="workArea"/>, kept
    /// within the minimum and the display.</summary>
    public static (int Width, int Height) Fitted(PixelRect workArea, PixelRect display)
    {
        var width = Math.Min(workArea.Width * WorkAreaShare, workArea.Height * WorkAreaShare * 16f / 9f);
        var whole = (int)MathF.Floor(width / 16f) * 16;
        return Clamp(whole, whole / 16 * 9, display);
    }

    /// <summary>Keeps a size within the minimum and the display; the display wins over the minimum.</summary>
    public static (int Width, int Height) Clamp(int width, int height, PixelRect display)
    {
        var maxWidth = display.Width > 0 ? display.Width : int.MaxValue;
        var maxHeight = display.Height > 0 ? display.Height : int.MaxValue;
        return (Math.Min(Math.Max(width, MinWidth), maxWidth), Math.Min(Math.Max(height, MinHeight), maxHeight));
    }

    /// <summary>The window's smallest size on <paramref name="display"/>.</summary>
    public static (int Width, int Height) Minimum(PixelRect display) => Clamp(MinWidth, MinHeight, display);
}
