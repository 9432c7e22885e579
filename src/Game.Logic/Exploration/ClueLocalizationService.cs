/*
 * Turns a clue id into display text through the localization manager, using the id itself as the
 * key for the description and the id plus ".name" as the key for the name.
 */
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Localization;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class ClueLocalizationService : IClueLocalizationService
{
    private readonly ILocalizationManager _localizationManager;

    public ClueLocalizationService(ILocalizationManager localizationManager)
    {
        _localizationManager = localizationManager;
    }

    public string GetClueDescription(string clueId) => _localizationManager.Get(clueId);

    public string GetClueName(string clueId) => _localizationManager.Get(clueId + ".name");
}
