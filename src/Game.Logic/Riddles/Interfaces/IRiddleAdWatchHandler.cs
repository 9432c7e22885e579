namespace MZ.Corvane.Logic.Riddles.Interfaces;

/// <summary>Told the riddle's unlock count after every step.</summary>
public interface IRiddleAdWatchHandler
{
    void HandleAdWatched(int counter);
}
