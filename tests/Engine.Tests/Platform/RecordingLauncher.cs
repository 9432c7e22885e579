/*
 * Records launches instead of starting processes. With `Failure` set, `Launch` throws it before
 * recording anything.
 */
using Pellorium.Engine.Platform;

namespace Pellorium.Engine.Tests.Platform;

internal sealed class RecordingLauncher : IProcessLauncher
{
    public List<(string FileName, string[] Arguments)> Launches { get; } = new();

    public Exception? Failure { get; set; }

    public void Launch(string fileName, IReadOnlyList<string> arguments)
    {
        if (Failure is not null)
        {
            throw Failure;
        }

        // Copies the arguments, so later changes to the caller's list do not alter the record.
        Launches.Add((fileName, arguments.ToArray()));
    }
}
