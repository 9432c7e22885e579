namespace Pellorium.ContentTool.Sources;

/// <summary>The sources cannot be read at all; the message names the file and line.</summary>
internal sealed class ContentException : Exception
{
    public ContentException(string message)
        : base(message)
    {
    }
}
