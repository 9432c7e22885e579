namespace MZ.Corvane.Logic.Progress.Interfaces;

/// <summary>Told of each reward as it is announced: the popup, the menu badge and the achievement list.</summary>
public interface IOpenRewardHandler
{
    void HandleOpenReward(string rewardId);
}
