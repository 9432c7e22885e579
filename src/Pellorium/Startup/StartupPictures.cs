using Pellorium.Engine.Desktop.Rendering;

namespace Pellorium.Startup;

/// <summary>
/// The list, kept in the data folder's cache, of the pictures the last run loaded before its first frame, as paths
/// inside the content folder; the next start decodes them ahead (<see cref="PicturePrefetch"/>). It is a cache:
/// a lost, damaged or edited list only costs speed, and a line that leads out of the content folder or is not a
/// picture is skipped.
/// </summary>
public static class StartupPictures
{
    public const string FileName = "startup-pictures.txt";
    private const int MaxBytes = 8 * 1024;

    public static PicturePrefetch Prefetch(string dataDirectory, string contentDirectory) =>
        PicturePrefetch.Start(Read(dataDirectory, contentDirectory));

    /// <summary>The listed pictures that lie inside the content folder, as full paths.</summary>
    public static IReadOnlyList<string> Read(string dataDirectory, string contentDirectory)
    {
        var content = Path.GetFullPath(contentDirectory);
        var list = Path.Combine(dataDirectory, "cache", FileName);
        string[] lines;
        try
        {
            var info = new FileInfo(list);
            lines = info.Exists && info.Length <= MaxBytes ? File.ReadAllLines(list) : [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            lines = [];
        }

        var paths = new List<string>();
        foreach (var line in lines)
        {
            if (Inside(content, line) is { } path)
            {
                paths.Add(path);
            }
        }

        return paths;
    }

    /// <summary>Writes the list when it differs from the one on disk.</summary>
    public static void Save(string dataDirectory, string contentDirectory, IReadOnlyList<string> filePaths)
    {
        var content = Path.GetFullPath(contentDirectory);
        var lines = filePaths.Select(path => Path.GetRelativePath(content, path)).Where(line => Inside(content, line) != null).ToArray();
        var list = Path.Combine(dataDirectory, "cache", FileName);
        try
        {
            if (File.Exists(list) && File.ReadAllLines(list).SequenceEqual(lines))
            {
                return;
            }

            Directory.CreateDirectory(Path.GetDirectoryName(list)!);
            File.WriteAllLines(list, lines);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Only the next start's speed depends on it.
        }
    }

    private static string? Inside(string content, string relative)
    {
        if (relative.Length == 0 || Path.IsPathRooted(relative) || relative.Contains('\0', StringComparison.Ordinal))
        {
            return null;
        }

        var full = Path.GetFullPath(Path.Combine(content, relative));
        var extension = Path.GetExtension(full).ToLowerInvariant();
        return full.StartsWith(content + Path.DirectorySeparatorChar, StringComparison.Ordinal) && extension is ".png" or ".jpg"
            ? full
            : null;
    }
}
