using System.Runtime.InteropServices;
using Pellorium.Engine.Platform.Window;

namespace Pellorium.Engine.Desktop.Hosting;

/// <summary>
/// The few SDL window calls MonoGame does not expose: the display's work area, the window's minimum size and the
/// screen saver. SDL is
/// the library MonoGame already loaded; a failing call leaves the default (the whole display, no minimum).
/// </summary>
internal static class SdlWindowing
{
    private const string Library = "libSDL2-2.0.so.0";

    public static PixelRect? UsableBounds(int displayIndex)
    {
        try
        {
            return SDL_GetDisplayUsableBounds(displayIndex, out var rect) == 0 && rect.W > 0 && rect.H > 0
                ? new PixelRect(rect.X, rect.Y, rect.W, rect.H)
                : null;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    public static void SetMinimumSize(IntPtr window, int width, int height)
    {
        try
        {
            SDL_SetWindowMinimumSize(window, width, height);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without it the player can still shrink the window; the game letterboxes what it gets.
        }
    }

    /// <summary>False when SDL could not be reached; the display then follows the desktop's own settings.</summary>
    public static bool SetScreenSaverAllowed(bool allowed)
    {
        try
        {
            if (allowed)
            {
                SDL_EnableScreenSaver();
            }
            else
            {
                SDL_DisableScreenSaver();
            }

            return true;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [DllImport(Library, CallingConvention = CallingConvention.Cdecl)]
    private static extern void SDL_EnableScreenSaver();

    [DllImport(Library, CallingConvention = CallingConvention.Cdecl)]
    private static extern void SDL_DisableScreenSaver();

    [DllImport(Library, CallingConvention = CallingConvention.Cdecl)]
    private static extern int SDL_GetDisplayUsableBounds(int displayIndex, out SdlRect rect);

    [DllImport(Library, CallingConvention = CallingConvention.Cdecl)]
    private static extern void SDL_SetWindowMinimumSize(IntPtr window, int minWidth, int minHeight);

    [StructLayout(LayoutKind.Sequential)]
    private struct SdlRect
    {
        public int X;
        public int Y;
        public int W;
        public int H;
    }
}
