using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Progress.Interfaces;

namespace MZ.Corvane.Logic.Progress.Rewards;

/// <summary>The three groups every reward rule opens, in this order: rewards named by the trigger's id, rewards for a
/// count reached, and rewards for the whole set.</summary>
internal static class RewardGroups
{
    /// <summary>The main story's rewards of one type, in data order.</summary>
    public static IRewardEntity[] OfStory(IGameData gameData, string storyId, RewardType type) =>
        gameData.Rewards.Where(reward => reward.Type == type && reward.Story?.Id == storyId).ToArray();

    public static void OpenCustom(IRewardManager manager, IRewardEntity[] rewards, string? id)
    {
        if (string.IsNullOrEmpty(id))
        {
            return;
        }

        foreach (var reward in rewards.Where(reward => reward.CustomId == id))
        {
            manager.OpenReward(reward);
        }
    }

    /// <summary>Rewards for a count, which name no trigger id and are not for the whole set.</summary>
    public static void OpenCount(IRewardManager manager, IRewardEntity[] rewards, double progress)
    {
        foreach (var reward in rewards.Where(reward => !reward.All && string.IsNullOrEmpty(reward.CustomId) && reward.Count <= progress))
        {
            manager.OpenReward(reward);
        }
    }

    public static void OpenAll(IRewardManager manager, IRewardEntity[] rewards)
    {
        foreach (var reward in rewards.Where(reward => reward.All))
        {
            manager.OpenReward(reward);
        }
    }
}
