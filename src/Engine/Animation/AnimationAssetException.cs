namespace Pellorium.Engine.Animation;

/// <summary>A clip or controller file that cannot be read; the message names the file, the line and the field.</summary>
public sealed class AnimationAssetException : Exception
{
    public AnimationAssetException(string source, long line, string field, string message, Exception? inner = null)
        : base($"{source}:{line}: {field}: {message}", inner)
    {
        File = source;
        Line = line;
        Field = field;
    }

    /// <summary>The resource path (or name) of the file.</summary>
    public string File { get; }

    public long Line { get; }

    public string Field { get; }
}
