/*
 * Decides the window's size and position at start and moves it in and out of full screen. The
 * constructor resolves and applies the start placement, and Initialize sets limits and position
 * once the window exists. Later, key events set a flag that Update consumes through
 * HandleFullScreenKeys. The windowed placement is kept in one field throughout, so it survives
 * full screen and can be reported at exit.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Platform.Window;

namespace Pellorium.Engine.Desktop.Hosting;

public sealed partial class DesktopGame
{
    /// <summary>
    /// The last known placement outside full screen; its own FullScreen flag stays false, and
    /// Placement fills in the current state.
    /// </summary>
    private WindowPlacement _windowed;
    private bool _fullScreenRequested;

    /// <summary>The window's size and position out of full screen, and whether it is full screen now.</summary>
    public WindowPlacement Placement => _windowed with { FullScreen = _graphics.IsFullScreen };

    /// <summary>The part of the back buffer the app draws in, in back-buffer pixels.</summary>
    public PixelRect Viewport => GameViewport.Fit(WindowWidth, WindowHeight);

    private static PixelRect Display()
    {
        var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        return new PixelRect(0, 0, mode.Width, mode.Height);
    }

    /// <summary>
    /// Without a window request the configured size is used as it is, with no position. Otherwise
    /// the request is resolved against the display, whose full bounds stand in when the usable
    /// bounds are unknown.
    /// </summary>
    private WindowPlacement StartPlacement()
    {
        if (_options.Window is not { } request)
        {
            return new WindowPlacement(_options.Width, _options.Height, null, null, false);
        }

        var display = Display();
        var placement = WindowSizing.Resolve(request, display, SdlWindowing.UsableBounds(0) ?? display);
        _logger.Info("Window", $"Display {display.Width}x{display.Height}; window {placement.Width}x{placement.Height}{(placement.FullScreen ? ", full screen" : "")}");
        return placement;
    }

    private void ApplyStartPlacement(WindowPlacement placement)
    {
        // Stored even when starting in full screen, so the first toggle has a window size to go
        // back to.
        _windowed = placement with { FullScreen = false };
        // Full screen then covers the desktop at its current mode and does not switch the
        // display's mode, which is why the display's own size is used as back buffer.
        _graphics.HardwareModeSwitch = false;
        if (placement.FullScreen)
        {
            var display = Display();
            _graphics.PreferredBackBufferWidth = display.Width;
            _graphics.PreferredBackBufferHeight = display.Height;
            _graphics.IsFullScreen = true;
        }
        else
        {
            _graphics.PreferredBackBufferWidth = placement.Width;
            _graphics.PreferredBackBufferHeight = placement.Height;
        }
    }

    private void ApplyWindowLimits()
    {
        var (minWidth, minHeight) = WindowSizing.Minimum(Display());
        SdlWindowing.SetMinimumSize(Window.Handle, minWidth, minHeight);
        // A placement without both coordinates leaves the window where the system put it.
        if (!_graphics.IsFullScreen && _windowed.X is { } x && _windowed.Y is { } y)
        {
            Window.Position = new Point(x, y);
        }
    }

    /// <summary>F11 and Alt+Enter toggle full screen; true when this poll toggled, so the Enter is not also
    /// delivered to the game as a button press. The window's key events are used, not the polled state, so a chord
    /// pressed and released between two polls still counts.</summary>
    private bool HandleFullScreenKeys()
    {
        var pressed = _fullScreenRequested;
        // Cleared before the focus check, so a chord that arrives while the window is inactive is
        // dropped and does not fire later.
        _fullScreenRequested = false;
        if (pressed && IsActive)
        {
            ToggleFullScreen();
            return true;
        }

        return false;
    }

    /// <summary>
    /// Only records the request; the toggle itself waits for the next Update, outside the window's
    /// event handler.
    /// </summary>
    private void OnWindowKeyDown(object? sender, InputKeyEventArgs args)
    {
        var keyboard = Keyboard.GetState();
        var alt = keyboard.IsKeyDown(Keys.LeftAlt) || keyboard.IsKeyDown(Keys.RightAlt);
        if (args.Key == Keys.F11 || (args.Key == Keys.Enter && alt))
        {
            _fullScreenRequested = true;
        }
    }

    private void ToggleFullScreen()
    {
        // Makes OnClientSizeChanged ignore size changes raised during the switch; otherwise it
        // could overwrite the back-buffer size and the remembered window.
        _resizing = true;
        if (_graphics.IsFullScreen)
        {
            _graphics.IsFullScreen = false;
            _graphics.PreferredBackBufferWidth = _windowed.Width;
            _graphics.PreferredBackBufferHeight = _windowed.Height;
            _graphics.ApplyChanges();
            if (_windowed.X is { } x && _windowed.Y is { } y)
            {
                Window.Position = new Point(x, y);
            }
        }
        else
        {
            // Must come before IsFullScreen is set, because RememberWindowed does nothing in full
            // screen. A 1280x720 window at (100, 50) on a 1920x1080 display is stored here, gets a
            // 1920x1080 back buffer, and returns to 1280x720 at (100, 50) on the next toggle.
            RememberWindowed();
            var display = Display();
            _graphics.PreferredBackBufferWidth = display.Width;
            _graphics.PreferredBackBufferHeight = display.Height;
            _graphics.IsFullScreen = true;
            _graphics.ApplyChanges();
        }

        _resizing = false;
        _logger.Info("Window", $"{(_graphics.IsFullScreen ? "Full screen" : "Windowed")} {WindowWidth}x{WindowHeight}");
    }

    private void RememberWindowed()
    {
        if (_graphics.IsFullScreen)
        {
            return;
        }

        var bounds = Window.ClientBounds;
        // An empty client area, as a minimised window can report, keeps the last usable placement.
        if (bounds.Width > 0 && bounds.Height > 0)
        {
            var position = Window.Position;
            _windowed = new WindowPlacement(bounds.Width, bounds.Height, position.X, position.Y, false);
        }
    }
}
