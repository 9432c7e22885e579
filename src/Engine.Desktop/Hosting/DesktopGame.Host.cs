/*
 * Answers the app's questions about the window and takes its requests. Screenshot and exit
 * requests only set a field here; Draw acts on them after the app has drawn, while cursor and
 * screen-saver changes take effect at once.
 */
using System.Diagnostics;
using System.Numerics;
using Pellorium.Engine.Desktop.Rendering;
using Pellorium.Engine.Diagnostics;

namespace Pellorium.Engine.Desktop.Hosting;

public sealed partial class DesktopGame
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private bool _handCursor;

    /// <summary>
    /// The size of the drawing area, without any letterbox bars, so it can be smaller than the
    /// window.
    /// </summary>
    public Vector2 WindowSize => Viewport is var viewport ? new(viewport.Width, viewport.Height) : default;

    public long FramesDrawn { get; private set; }

    public int LastFrameDrawCalls { get; private set; }

    /// <summary>
    /// Uses the configured width while no graphics device exists.
    /// </summary>
    private int WindowWidth => GraphicsDevice?.PresentationParameters.BackBufferWidth ?? _options.Width;

    private int WindowHeight => GraphicsDevice?.PresentationParameters.BackBufferHeight ?? _options.Height;

    /// <summary>
    /// Holds one path, so a second request before the next draw replaces the first.
    /// </summary>
    public void RequestScreenshot(string path) => _screenshotPath = path;

    public void RequestExit() => _exitRequested = true;

    public void SetScreenSaverAllowed(bool allowed)
    {
        if (SdlWindowing.SetScreenSaverAllowed(allowed) && !allowed)
        {
            _logger.Info("Window", "The display stays awake from now on");
        }
    }

    public void SetHandCursor(bool hand)
    {
        if (hand == _handCursor)
        {
            return;
        }

        _handCursor = hand;
        Microsoft.Xna.Framework.Input.Mouse.SetCursor(hand ? Microsoft.Xna.Framework.Input.MouseCursor.Hand : Microsoft.Xna.Framework.Input.MouseCursor.Arrow);
    }

    private void TakePendingScreenshot()
    {
        if (_screenshotPath is null)
        {
            return;
        }

        var path = _screenshotPath;
        // Cleared before saving, so a failed save is logged once and not retried each frame.
        _screenshotPath = null;
        try
        {
            // Runs before the frame is presented, while the back buffer still holds what was just
            // drawn.
            BackBufferCapture.SavePng(GraphicsDevice, path);
            _logger.Info("Window", $"Screenshot of frame {FramesDrawn} saved to {path}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            _logger.Error("Window", $"Screenshot could not be saved to {path}: {exception.Message}", exception);
        }
    }
}
