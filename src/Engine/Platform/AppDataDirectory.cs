namespace Pellorium.Engine.Platform;

/// <summary>
/// The folder for the game's own files (key-value stores, saves, logs). Resolved as an explicit path when one is
/// given (the executable's <c>--data-dir</c>), otherwise <c>$XDG_DATA_HOME/Pellorium</c>, otherwise
/// <c>~/.local/share/Pellorium</c>. The folder is created when the instance is built.
/// </summary>
public sealed class AppDataDirectory
{
    public const string ApplicationFolder = "Pellorium";

    public AppDataDirectory(string path)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        Path = System.IO.Path.GetFullPath(path);
        Directory.CreateDirectory(Path);
    }

    /// <summary>The absolute path of the folder.</summary>
    public string Path { get; }

    /// <summary>The path for <paramref name="fileName"/> inside the folder.</summary>
    public string Combine(string fileName) => System.IO.Path.Combine(Path, fileName);

    /// <summary>
    /// Picks the folder from an explicit path or the environment. A relative <c>XDG_DATA_HOME</c> is ignored, as the
    /// XDG base-directory rules require.
    /// </summary>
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
            throw new InvalidOperationException("No home directory and no XDG_DATA_HOME: pass a data directory explicitly.");
        }

        return System.IO.Path.Combine(homeDirectory, ".local", "share", ApplicationFolder);
    }

    /// <summary>The folder for this process: <paramref name="explicitPath"/> or the current user's XDG data folder.</summary>
    public static AppDataDirectory ForCurrentUser(string? explicitPath) =>
        new(Resolve(
            explicitPath,
            Environment.GetEnvironmentVariable,
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile)));
}
