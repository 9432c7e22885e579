namespace Pellorium.Engine.Platform;

/// <summary>
/// The folder for the game's own files (key-value stores, saves, logs). Resolved as an explicit path when one is
/// given (the executable's <c>--data-dir</c>), otherwise <c>$XDG_DATA_HOME/Pellorium</c>, otherwise
/// <c>~/.local/share/Pellorium</c>. The folder is created when the instance is built.
/// </summary>
public sealed class AppDataDirectory
{
    public const string ApplicationFolder = "Pellorium";

    /// <exception cref="DataDirectoryException">The folder is a file or lies under one, or cannot be created or
    /// written.</exception>
    public AppDataDirectory(string path)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        Path = System.IO.Path.GetFullPath(path);
        Prepare(Path);
    }

    /// <summary>The absolute path of the folder.</summary>
    public string Path { get; }

    /// <summary>The path for <paramref name="fileName"/> inside the folder.</summary>
    public string Combine(string fileName) => System.IO.Path.Combine(Path, fileName);

    /// <summary>
    /// Picks the folder from an explicit path or the environment. A relative <c>XDG_DATA_HOME</c> is ignored, as the
    /// XDG base-directory rules require.
    /// </summary>
    /// <exception cref="DataDirectoryException">Neither gives a folder.</exception>
    public static string Resolve(string? explicitPath, Func<string, string?> getEnvironmentVariable, string homeDirectory)
    {
        if (!string.IsNullOrWhiteSpace(explicitPath))
        {
            return System.IO.Path.GetFullPath(explicitPath);
        }

        var dataHome = getEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(dataHome) && System.IO.Path.IsPathFullyQualified(dataHome))
        {
            return System.IO.Path.Combine(dataHome, ApplicationFolder);
        }

        if (string.IsNullOrEmpty(homeDirectory))
        {
            var why = string.IsNullOrEmpty(dataHome) ? "XDG_DATA_HOME is not set" : $"XDG_DATA_HOME ('{dataHome}') is not an absolute path";
            throw new DataDirectoryException($"The data directory cannot be derived: there is no home directory and {why}. Pass one with --data-dir.");
        }

        return System.IO.Path.Combine(homeDirectory, ".local", "share", ApplicationFolder);
    }

    private static void Prepare(string path)
    {
        for (var above = path; !string.IsNullOrEmpty(above); above = System.IO.Path.GetDirectoryName(above))
        {
            if (File.Exists(above))
            {
                throw new DataDirectoryException(above == path
                    ? $"The data directory '{path}' is a file. Remove it or pass another folder with --data-dir."
                    : $"The data directory '{path}' lies under the file '{above}'. Pass another folder with --data-dir.");
            }
        }

        var probe = System.IO.Path.Combine(path, $".write-test-{Environment.ProcessId}");
        try
        {
            Directory.CreateDirectory(path);
            using (File.Create(probe, 1, FileOptions.DeleteOnClose))
            {
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            throw new DataDirectoryException(
                $"The data directory '{path}' cannot be written ({exception.Message}). Fix its permissions or pass another folder with --data-dir.",
                exception);
        }
    }

    /// <summary>The folder for this process: <paramref name="explicitPath"/> or the current user's XDG data folder.</summary>
    public static AppDataDirectory ForCurrentUser(string? explicitPath) =>
        new(Resolve(
            explicitPath,
            Environment.GetEnvironmentVariable,
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile)));
}
