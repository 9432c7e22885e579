namespace Pellorium.Engine.Platform.Window;

/// <summary>A rectangle of whole pixels, origin top-left, y down (a display, its work area, a window or a viewport).</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;

    public bool Contains(PixelRect other) =>
        other.X >= X && other.Y >= Y && other.Right <= Right && other.Bottom <= Bottom;
}
