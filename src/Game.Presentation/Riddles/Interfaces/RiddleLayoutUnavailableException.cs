namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>A riddle layout that could not be read or built; the message names the layout and, where known, the
/// file and line.</summary>
public sealed class RiddleLayoutUnavailableException : Exception
{
    public RiddleLayoutUnavailableException(string message, Exception? innerException = null)
        : base(message, innerException)
    {
    }
}
