namespace Pellorium.Engine.Layouts;

/// <summary>
/// A layout or scene file that cannot be loaded or instantiated. The message names the file and line
/// ("unknown component 'X' at Scenes/LaunchScene.yaml:42"); <see cref="Field"/> names the field when one is at fault.
/// </summary>
public sealed class LayoutException : Exception
{
    public LayoutException(string detail, string file, int line, string? field = null, Exception? inner = null)
        : base(line > 0 ? $"{detail} at {file}:{line}" : $"{detail} in {file}", inner)
    {
        Detail = detail;
        File = file;
        Line = line;
        Field = field;
    }

    /// <summary>The message without the location.</summary>
    public string Detail { get; }

    /// <summary>The file as shown in messages: the resource path with its ".yaml" extension.</summary>
    public string File { get; }

    /// <summary>1-based line, or 0 when the error concerns the whole file.</summary>
    public int Line { get; }

    public string? Field { get; }
}
