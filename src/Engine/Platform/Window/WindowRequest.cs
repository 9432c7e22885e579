namespace Pellorium.Engine.Platform.Window;

/// <summary>What the window is asked to be at start: the command line's size and full-screen choice win over the
/// placement remembered from the last run; either may be absent.</summary>
public sealed class WindowRequest
{
    public WindowPlacement? Remembered { get; init; }

    public (int Width, int Height)? Size { get; init; }

    public bool? FullScreen { get; init; }
}
