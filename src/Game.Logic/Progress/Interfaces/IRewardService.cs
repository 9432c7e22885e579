namespace MZ.Corvane.Logic.Progress.Interfaces;

/// <summary>A reward's texts in the current language.</summary>
public interface IRewardService
{
    /// <summary>The text of the key "{rewardId}.description".</summary>
    string GetLocalizedDescription(string rewardId);

    /// <summary>The text of the key equal to the reward id.</summary>
    string GetLocalizedTitle(string rewardId);
}
