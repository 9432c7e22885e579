/*
 * Declares how advert code reports shows, earned rewards and clicks; placement, riddle and reward
 * may be null.
 */
namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>Advert events: "Ad.Show", "Ad.Reward", "Ad.Clicked".</summary>
public interface IAdAnalyticsSystem
{
    void AdShow(string network, string banner, string? placement);

    void AdRewardEarned(string network, string banner, string? placement, string? riddleId, string? rewardId);

    void AdClicked(string network);
}
