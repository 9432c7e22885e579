namespace MZ.Corvane.Logic.Progress.Interfaces;

public interface IDailyRewardSystem
{
    /// <summary>Called when the achievement popup closes: grants the daily reward when the player holds exactly one
    /// reward (the very first), else lets the reactions run again one frame later.</summary>
    void RequestFirstReward();
}
