/*
 * Finds a reward's texts by using its id as the localization key: "r1" is the key of the title and
 * "r1.description" that of the description.
 */
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Localization;

namespace MZ.Corvane.Logic.Progress.Rewards;

internal sealed class RewardService : IRewardService
{
    private readonly ILocalizationManager _localizationManager;

    public RewardService(ILocalizationManager localizationManager) => _localizationManager = localizationManager;

    public string GetLocalizedDescription(string rewardId) => _localizationManager.Get(rewardId + ".description");

    public string GetLocalizedTitle(string rewardId) => _localizationManager.Get(rewardId);
}
