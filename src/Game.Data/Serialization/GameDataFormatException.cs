namespace MZ.Corvane.Data.Serialization;

/// <summary>The game data was read but breaks a rule of the format that the JSON reader cannot check.</summary>
public sealed class GameDataFormatException : Exception
{
    public GameDataFormatException(string message)
        : base(message)
    {
    }

    public GameDataFormatException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
