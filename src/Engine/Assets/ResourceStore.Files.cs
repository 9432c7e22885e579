namespace Pellorium.Engine.Assets;

public sealed partial class ResourceStore
{
    /// <summary>The file for <paramref name="path"/>: the first extension of <paramref name="extensions"/> that
    /// exists, or with no extensions listed, the file without extension or else the first by name with any.</summary>
    private string? Resolve(string path, IReadOnlyList<string> extensions)
    {
        var basePath = Path.Combine(ContentRoot, path.Replace('/', Path.DirectorySeparatorChar));
        if (extensions.Count > 0)
        {
            foreach (var extension in extensions)
            {
                var candidate = basePath + extension;
                if (File.Exists(candidate))
                {
                    return candidate;
                }
            }

            return null;
        }

        if (File.Exists(basePath))
        {
            return basePath;
        }

        var directory = Path.GetDirectoryName(basePath)!;
        if (!Directory.Exists(directory))
        {
            return null;
        }

        var name = Path.GetFileName(basePath);
        string? best = null;
        foreach (var file in Directory.EnumerateFiles(directory))
        {
            if (Path.GetFileNameWithoutExtension(file) == name &&
                (best is null || string.CompareOrdinal(file, best) < 0))
            {
                best = file;
            }
        }

        return best;
    }

    /// <summary>The resource paths of the file at <paramref name="folder"/> and of the files under it that a loader
    /// with <paramref name="extensions"/> reads, each once, in ordinal order.</summary>
    private List<string> ListPaths(string folder, IReadOnlyList<string> extensions)
    {
        var directory = folder.Length == 0
            ? ContentRoot
            : Path.Combine(ContentRoot, folder.Replace('/', Path.DirectorySeparatorChar));
        var paths = new SortedSet<string>(StringComparer.Ordinal);
        if (folder.Length > 0 && Resolve(folder, extensions) is not null)
        {
            paths.Add(folder);
        }

        if (!Directory.Exists(directory))
        {
            return [.. paths];
        }

        var acceptsBare = extensions.Count == 0 || extensions.Contains(string.Empty);
        foreach (var file in Directory.EnumerateFiles(directory, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(ContentRoot, file).Replace(Path.DirectorySeparatorChar, '/');
            var extension = Path.GetExtension(relative);
            string path;
            if (extension.Length > 0 && (extensions.Count == 0 || extensions.Contains(extension)))
            {
                path = relative[..^extension.Length];
            }
            else if (acceptsBare)
            {
                path = relative;
            }
            else
            {
                continue;
            }

            if (ResourcePath.IsValid(path))
            {
                paths.Add(path);
            }
        }

        return [.. paths];
    }
}
