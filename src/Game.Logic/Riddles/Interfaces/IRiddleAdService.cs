namespace MZ.Corvane.Logic.Riddles.Interfaces;

/// <summary>The help panel's unlock count per riddle.</summary>
public interface IRiddleAdService
{
    /// <summary>The unlock steps taken for the riddle; 0 when none.</summary>
    int GetRiddleAdCounter(string riddleId);

    /// <summary>Whether the skip is unlocked (three steps).</summary>
    bool IsRiddleAdCounterReached(string riddleId);

    int TargetRiddleAdCounter { get; }
}
