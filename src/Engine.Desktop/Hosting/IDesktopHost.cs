using System.Numerics;
using Pellorium.Engine.Platform.Window;

namespace Pellorium.Engine.Desktop.Hosting;

/// <summary>The window as the app sees it: its size, the frame count and the requests it may make of it.</summary>
public interface IDesktopHost
{
    /// <summary>The size in pixels of the part of the window the game draws in (the whole window unless its aspect
    /// is outside the game's range, see <see cref="GameViewport"/>); follows resizes and full screen.</summary>
    Vector2 WindowSize { get; }

    /// <summary>The window's size and position out of full screen, and whether it is full screen now.</summary>
    WindowPlacement Placement { get; }

    /// <summary>Frames drawn so far; 0 during the first <see cref="IDesktopApp.Frame"/>.</summary>
    long FramesDrawn { get; }

    /// <summary>Draw calls the GPU received for the last drawn frame.</summary>
    int LastFrameDrawCalls { get; }

    /// <summary>Saves the back buffer as PNG after the current (or next) frame is drawn, before it is shown.</summary>
    void RequestScreenshot(string path);

    /// <summary>Lets the display blank or start its screen saver (true), or keeps it awake (false).</summary>
    void SetScreenSaverAllowed(bool allowed);

    /// <summary>Shows the hand pointer (over something tappable) or the arrow.</summary>
    void SetHandCursor(bool hand);

    /// <summary>Closes the window after the current frame.</summary>
    void RequestExit();
}
