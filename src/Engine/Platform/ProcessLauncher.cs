using System.Diagnostics;

namespace Pellorium.Engine.Platform;

/// <summary>Starts real processes; each argument is passed as one argument, so no text in it is interpreted.</summary>
public sealed class ProcessLauncher : IProcessLauncher
{
    public void Launch(string fileName, IReadOnlyList<string> arguments)
    {
        var startInfo = new ProcessStartInfo(fileName) { UseShellExecute = false };
        foreach (var argument in arguments)
        {
            startInfo.ArgumentList.Add(argument);
        }

        using var process = Process.Start(startInfo)
            ?? throw new InvalidOperationException($"'{fileName}' did not start");
    }
}
