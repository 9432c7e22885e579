namespace MZ.Corvane.Logic.Core.Containers;

/// <summary>The values of <see cref="IGameStatusContainer.Status"/>.</summary>
public static class GameStatuses
{
    public const int Playing = 1;
    public const int Paused = 2;
}
