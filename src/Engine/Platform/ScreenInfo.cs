using Pellorium.Engine.Mathematics;

namespace Pellorium.Engine.Platform;

/// <summary>
/// The drawable area in pixels (y down) and the part of it safe from notches and rounded corners. Square or wider
/// than tall is landscape.
/// </summary>
public readonly record struct ScreenInfo(int Width, int Height, RectF SafeArea)
{
    public ScreenOrientation Orientation => Height > Width ? ScreenOrientation.Portrait : ScreenOrientation.Landscape;

    /// <summary>A screen whose safe area is the whole window, as on the desktop.</summary>
    public static ScreenInfo FullWindow(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        return new ScreenInfo(width, height, new RectF(0, 0, width, height));
    }
}
