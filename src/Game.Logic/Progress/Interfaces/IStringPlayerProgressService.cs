namespace MZ.Corvane.Logic.Progress.Interfaces;

/// <summary>How far the player has come in the scene's main story, computed afresh on every call. Every figure
/// counts the main story only; a held id the story does not hold is skipped and named once.</summary>
public interface IStringPlayerProgressService
{
    /// <summary>The format filled with the opened places of the main story and their number.</summary>
    string GetLocationProgress(string format);

    /// <summary>The format filled with the visible held evidence and the story's evidence that is neither fake nor an
    /// item.</summary>
    string GetClueProgress(string format);

    /// <summary>The format filled with the held clues and photo pieces that are not fake and the story's clues that
    /// are not fake.</summary>
    string GetGameProgress(string format);

    /// <summary>Held evidence over the story's evidence, as "{0}%".</summary>
    string GetClueProgressPercent();

    /// <summary>Owned rewards of the story over its rewards, as "{0}%".</summary>
    string GetRewardsProgressPercent();

    /// <summary><see cref="GetGameProgress()"/> as "{0}%".</summary>
    string GetGameProgressPercent();

    /// <summary>Collected clues, items and photo pieces plus owned rewards, over all of them, in 0..1.</summary>
    float GetGameProgress();
}
