using Pellorium.Engine.Platform;

namespace MZ.Corvane.Composition.Tests;

/// <summary>Keeps the addresses the game asked to open instead of starting a browser.</summary>
internal sealed class RecordingUrlOpener : IUrlOpener
{
    public List<string> Opened { get; } = [];

    public bool Open(string url)
    {
        Opened.Add(url);
        return true;
    }
}
