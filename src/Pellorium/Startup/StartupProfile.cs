using System.Runtime;

namespace Pellorium.Startup;

/// <summary>
/// Records which methods the start-up compiles and, on later runs, compiles them ahead on background cores while
/// the window opens (the runtime's multi-core JIT). The profile is a cache: losing it only costs speed.
/// </summary>
public static class StartupProfile
{
    public const string FileName = "startup.jitprofile";

    public static void Start(string dataDirectory)
    {
        var directory = Path.Combine(dataDirectory, "cache");
        try
        {
            Directory.CreateDirectory(directory);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return;
        }

        ProfileOptimization.SetProfileRoot(directory);
        ProfileOptimization.StartProfile(FileName);
    }
}
