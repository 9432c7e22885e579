using Pellorium.Engine.Platform;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>Keeps every launch the game asks for, so a scene test sees the address and no browser opens.</summary>
internal sealed class RecordingProcessLauncher : IProcessLauncher
{
    public List<string> Launched { get; } = [];

    public void Launch(string fileName, IReadOnlyList<string> arguments) => Launched.Add(arguments.Count > 0 ? arguments[^1] : fileName);
}
