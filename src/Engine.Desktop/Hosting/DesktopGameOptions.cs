using Pellorium.Engine.Platform.Window;

namespace Pellorium.Engine.Desktop.Hosting;

/// <summary>How the window opens and how its clock runs.</summary>
public sealed class DesktopGameOptions
{
    public string Title { get; init; } = "Pellorium";

    /// <summary>The window size when <see cref="Window"/> is null (tests); otherwise the request decides.</summary>
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    /// <summary>The size, position and full-screen state asked for at start, fitted to the display; null opens at
    /// <see cref="Width"/> x <see cref="Height"/>.</summary>
    public WindowRequest? Window { get; init; }

    public bool VSync { get; init; } = true;

    /// <summary>Ticks at exactly 60 per second and reports dt as exactly 1/60 s, so runs repeat frame for frame.</summary>
    public bool FixedTime { get; init; }

    /// <summary>False skips the sound device entirely and hands the app a silent backend (tests, muted runs).</summary>
    public bool Audio { get; init; } = true;
}
