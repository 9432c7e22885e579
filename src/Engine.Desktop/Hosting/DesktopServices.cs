using Pellorium.Engine.Audio;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Rendering;

namespace Pellorium.Engine.Desktop.Hosting;

/// <summary>The backend services handed to <see cref="IDesktopApp.Initialize"/>.</summary>
public sealed class DesktopServices
{
    public DesktopServices(IDesktopHost host, IGraphicsFactory graphics, IAudioBackend audio, ILogger logger)
    {
        Host = host;
        Graphics = graphics;
        Audio = audio;
        Logger = logger;
    }

    public IDesktopHost Host { get; }

    public IGraphicsFactory Graphics { get; }

    /// <summary>The sound card, or a silent backend when none could be opened.</summary>
    public IAudioBackend Audio { get; }

    public ILogger Logger { get; }

    /// <summary>The colour the screen is cleared to before each <see cref="IDesktopApp.Draw"/>.</summary>
    public Color ClearColor { get; set; } = new(0.05f, 0.06f, 0.09f);
}
