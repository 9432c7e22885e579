namespace MZ.Corvane.Logic.Riddles.Interfaces;

/// <summary>A riddle whose layout cannot be shown; the message names the riddle and the layout.</summary>
public sealed class RiddleLayoutException : Exception
{
    public RiddleLayoutException(string message, Exception? innerException = null)
        : base(message, innerException)
    {
    }
}
