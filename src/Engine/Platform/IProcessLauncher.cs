namespace Pellorium.Engine.Platform;

/// <summary>Starts a program with separate arguments, never through a shell; a seam so tests record launches.</summary>
public interface IProcessLauncher
{
    /// <summary>Starts <paramref name="fileName"/> without waiting for it. Throws when it cannot be started.</summary>
    void Launch(string fileName, IReadOnlyList<string> arguments);
}
