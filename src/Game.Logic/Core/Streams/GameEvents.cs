namespace MZ.Corvane.Logic.Core.Streams;

/// <summary>The values of <see cref="IGameEventStream"/>.</summary>
public static class GameEvents
{
    public const int None = 0;
    public const int StartApp = 1;
    public const int StartGame = 2;
}
