namespace MZ.Corvane.Logic.Chat.Completions;

/// <summary>A failed exchange: its message is safe to log and show (no key, no address).</summary>
public sealed class ChatServiceException : Exception
{
    public ChatServiceException(string message, bool timedOut = false)
        : base(message)
    {
        TimedOut = timedOut;
    }

    public ChatServiceException(string message, Exception innerException)
        : base(message, innerException)
    {
    }

    public bool TimedOut { get; }
}
