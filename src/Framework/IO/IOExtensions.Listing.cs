using System.Text.RegularExpressions;

namespace MZ.IO;

public static partial class IOExtensions
{
    private static readonly DateTime ReferenceCreationTime = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Local);

    public static List<string> GetAllFiles(string directory) => GetAllFiles(directory, null, null);

    /// <summary>Every file below the directory, files of a directory before those of its subdirectories.
    /// <paramref name="exclude"/> is matched against the path relative to <paramref name="directory"/>,
    /// <paramref name="include"/> against the full path.</summary>
    public static List<string> GetAllFiles(string directory, string? exclude, string? include)
    {
        var excludeRegex = string.IsNullOrEmpty(exclude) ? null : new Regex(exclude);
        var includeRegex = string.IsNullOrEmpty(include) ? null : new Regex(include);
        var result = new List<string>();
        Collect(directory, directory, excludeRegex, includeRegex, result);
        return result;
    }

    /// <summary>The earliest-listed file with the latest creation time, or null when there are no files.</summary>
    public static string? GetLatestFile(string directory) => GetLatestFile(directory, null, null);

    public static string? GetLatestFile(string directory, string? exclude, string? include)
    {
        var files = GetAllFiles(directory, exclude, include);
        if (files.Count == 0)
        {
            return null;
        }

        var latest = files[^1];
        var reference = ReferenceCreationTime;
        foreach (var file in files)
        {
            var created = File.GetCreationTime(file);
            if (created > reference)
            {
                latest = file;
                reference = created;
            }
        }

        return latest;
    }

    /// <summary>Depth-first search for a directory whose path ends with <paramref name="name"/>; '/'-separated.</summary>
    public static string? FindDirectory(string root, string name)
    {
        foreach (var directory in GetDirectories(root, ignoreErrors: true))
        {
            if (directory.EndsWith(name, StringComparison.Ordinal))
            {
                return directory.Replace('\\', '/');
            }

            var found = FindDirectory(directory, name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The path from the first segment equal to <paramref name="name"/> to the end, '/'-separated;
    /// empty when no segment matches.</summary>
    public static string SplitPathByDirectory(string path, string name)
    {
        var segments = path.Replace('\\', '/').Split('/');
        var start = Array.IndexOf(segments, name);
        return start < 0 ? string.Empty : string.Join('/', segments, start, segments.Length - start);
    }

    private static void Collect(string top, string directory, Regex? exclude, Regex? include, List<string> result)
    {
        if (!Directory.Exists(directory))
        {
            return;
        }

        foreach (var file in Directory.GetFiles(directory))
        {
            if (exclude is not null && exclude.IsMatch(file.Substring(top.Length)))
            {
                continue;
            }

            if (include is not null && !include.IsMatch(file))
            {
                continue;
            }

            result.Add(file);
        }

        foreach (var subdirectory in GetDirectories(directory, ignoreErrors: true))
        {
            Collect(top, subdirectory, exclude, include, result);
        }
    }
}
