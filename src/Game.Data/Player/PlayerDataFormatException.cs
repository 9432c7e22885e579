namespace MZ.Corvane.Data.Player;

/// <summary>The saved player data is not a readable document of the expected shape.</summary>
public sealed class PlayerDataFormatException : Exception
{
    public PlayerDataFormatException(string message, Exception? innerException = null)
        : base(message, innerException)
    {
    }
}
