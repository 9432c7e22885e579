namespace Pellorium.Engine.Assets;

/// <summary>
/// The rules for resource paths: relative, '/' between segments, no extension. Refused with an
/// <see cref="ArgumentException"/> that names the path: rooted paths, backslashes, empty segments, "." and ".."
/// segments and NUL characters, so that no path can reach outside the content folder.
/// </summary>
public static class ResourcePath
{
    /// <summary>Throws unless <paramref name="path"/> is a valid asset path.</summary>
    public static void Validate(string path)
    {
        if (Check(path, allowEmpty: false) is { } reason)
        {
            throw new ArgumentException($"Invalid resource path '{path}': {reason}", nameof(path));
        }
    }

    /// <summary>Throws unless <paramref name="path"/> is a valid folder: an asset path, "" for the whole content
    /// folder, or either with one trailing '/'. Returns the folder without the trailing '/'.</summary>
    public static string ValidateFolder(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var folder = path.EndsWith('/') ? path[..^1] : path;
        if (Check(folder, allowEmpty: true) is { } reason)
        {
            throw new ArgumentException($"Invalid resource folder '{path}': {reason}", nameof(path));
        }

        return folder;
    }

    public static bool IsValid(string path) => Check(path, allowEmpty: false) is null;

    private static string? Check(string? path, bool allowEmpty)
    {
        if (path is null)
        {
            return "it is null";
        }

        if (path.Length == 0)
        {
            return allowEmpty ? null : "it is empty";
        }

        if (path.Contains('\\'))
        {
            return "use '/' as the separator";
        }

        if (path.Contains('\0'))
        {
            return "it contains a NUL character";
        }

        if (path[0] == '/' || Path.IsPathRooted(path) || (path.Length > 1 && path[1] == ':'))
        {
            return "it must be relative";
        }

        foreach (var segment in path.Split('/'))
        {
            switch (segment)
            {
                case "":
                    return "it has an empty segment";
                case ".":
                case "..":
                    return "'.' and '..' segments are not allowed";
            }
        }

        return null;
    }
}
