using System.Numerics;

namespace Pellorium.Engine.Desktop.Hosting;

/// <summary>The window as the app sees it: its size, the frame count and the requests it may make of it.</summary>
public interface IDesktopHost
{
    /// <summary>The back buffer size in pixels; follows window resizes.</summary>
    Vector2 WindowSize { get; }

    /// <summary>Frames drawn so far; 0 during the first <see cref="IDesktopApp.Frame"/>.</summary>
    long FramesDrawn { get; }

    /// <summary>Draw calls the GPU received for the last drawn frame.</summary>
    int LastFrameDrawCalls { get; }

    /// <summary>Saves the back buffer as PNG after the current (or next) frame is drawn, before it is shown.</summary>
    void RequestScreenshot(string path);

    /// <summary>Closes the window after the current frame.</summary>
    void RequestExit();
}
