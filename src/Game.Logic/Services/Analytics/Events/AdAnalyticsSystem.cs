/*
 * Turns advert shows, earned rewards and clicks into named events with text parameters and hands
 * them to the analytics system, which adds the current story where it is missing.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Logic.Services.Analytics.Events;

internal sealed class AdAnalyticsSystem : IAdAnalyticsSystem
{
    private readonly IAnalyticsSystem _analyticsSystem;
    private readonly IPlayerData _playerData;

    public AdAnalyticsSystem(IAnalyticsSystem analyticsSystem, IPlayerData playerData)
    {
        _analyticsSystem = analyticsSystem;
        _playerData = playerData;
    }

    /// <summary>
    /// Sets the story itself, so the later TryAdd leaves it as read here. A null placement stays in
    /// the map as a null value.
    /// </summary>
    public void AdShow(string network, string banner, string? placement) =>
        _analyticsSystem.LogEvent("Ad.Show", new OrderedDictionary<string, string?>
        {
            ["Network"] = network,
            ["Banner"] = banner,
            ["Placement"] = placement,
            [AnalyticsConstants.CurrentStoryKey] = _playerData.CurrentStory,
        });

    public void AdRewardEarned(string network, string banner, string? placement, string? riddleId, string? rewardId)
    {
        var parameters = new OrderedDictionary<string, string?>
        {
            ["Network"] = network,
            ["Banner"] = banner,
            ["Placement"] = placement,
        };
        // Riddle and reward are left out when null or empty, unlike the placement above. The story
        // is appended afterwards and so follows these keys.
        EventParameters.AddWhenSet(parameters, "Riddle", riddleId);
        EventParameters.AddWhenSet(parameters, "Reward", rewardId);
        _analyticsSystem.LogEvent("Ad.Reward", parameters);
    }

    public void AdClicked(string network) =>
        _analyticsSystem.LogEvent("Ad.Clicked", new OrderedDictionary<string, string?> { ["Network"] = network });
}
