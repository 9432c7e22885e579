namespace MZ.Corvane.Logic.Progress.Interfaces;

/// <summary>The daily reward's grants.</summary>
public interface IDailyRewardSystem
{
    /// <summary>Asked once, when the player's first reward popup closes.</summary>
    void RequestFirstReward();
}
