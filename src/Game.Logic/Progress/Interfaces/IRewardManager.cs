using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Progress.Interfaces;

/// <summary>Records and pays rewards; only the reward rules call it.</summary>
public interface IRewardManager
{
    /// <summary>Opens a reward once per player: records it, grants <see cref="RewardConstants.RewardCoins"/> coins,
    /// announces it to every <see cref="IOpenRewardHandler"/> (or queues it while the reward popup is open) and asks
    /// for a save. An owned reward changes nothing.</summary>
    void OpenReward(IRewardEntity reward);
}
