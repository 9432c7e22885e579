namespace Pellorium.TestKit;

internal static class StorePaths
{
    /// <summary>Refuses what the engine's store refuses: rooted paths and "..".</summary>
    public static void Check(string path)
    {
        if (Path.IsPathRooted(path) || path.Split('/').Contains(".."))
        {
            throw new ArgumentException($"Unable to load '{path}': rooted paths and '..' are refused", nameof(path));
        }
    }
}
