namespace Pellorium.Engine.Platform;

/// <summary>The data directory cannot be found, created or written; the message says which and what to do.</summary>
public sealed class DataDirectoryException : Exception
{
    public DataDirectoryException(string message, Exception? inner = null)
        : base(message, inner)
    {
    }
}
