namespace MZ.Corvane.Logic.Progress.Interfaces;

/// <summary>The rewards for evidence and motives found.</summary>
public interface IClueRewardSystem
{
    /// <summary>Opens the main story's all-evidence rewards when every evidence clue of that story is collected;
    /// called by the save migration that grants them to older saves.</summary>
    void UpdateAllCluesRewards();
}
