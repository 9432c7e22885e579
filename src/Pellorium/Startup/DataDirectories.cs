/*
 * Chooses the folder for writable files: an explicit directory made absolute, then XDG_DATA_HOME,
 * then the user's default for the platform. It only computes the path and creates nothing.
 */
namespace Pellorium.Startup;

/// <summary>Where the game keeps its writable files when --data-dir is not given.</summary>
public static class DataDirectories
{
    public static string Resolve(string? explicitDirectory)
    {
        if (!string.IsNullOrWhiteSpace(explicitDirectory))
        {
            return Path.GetFullPath(explicitDirectory);
        }

        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // A relative XDG_DATA_HOME is ignored and the default below applies; the variable is
        // honoured on every platform, not just Linux.
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg))
        {
            return Path.Combine(xdg, "Pellorium");
        }

        var root = OperatingSystem.IsLinux()
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
            : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        return Path.Combine(root, "Pellorium");
    }
}
