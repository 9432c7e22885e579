/*
 * Builds localization keys from a suspect id plus a suffix and looks up their text. Only the name
 * depends on progress: it is hidden behind the stranger key until OpenedSuspectService unlocks it.
 * Occupation, description and info are looked up from the id alone.
 */
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Localization;

namespace MZ.Corvane.Logic.Progress.Suspects;

internal sealed class SuspectLocalizationService : ISuspectLocalizationService
{
    private readonly ILocalizationManager _localizationManager;
    private readonly IOpenedSuspectService _openedSuspectService;
    private readonly ISuspectRepository _suspectRepository;

    public SuspectLocalizationService(ILocalizationManager localizationManager, IOpenedSuspectService openedSuspectService,
        ISuspectRepository suspectRepository)
    {
        _localizationManager = localizationManager;
        _openedSuspectService = openedSuspectService;
        _suspectRepository = suspectRepository;
    }

    public string GetSuspectName(string suspectId)
    {
        // An id outside the main story gives null here and is shown as a stranger, the same as a
        // suspect whose name is still locked.
        var suspect = _suspectRepository.TryGet(suspectId);
        return _localizationManager.Get(suspect != null && _openedSuspectService.NameUnlocked(suspect)
            ? suspectId + ".name"
            : SuspectConstants.StrangerNameKey);
    }

    public string GetSuspectOccupation(string suspectId) => _localizationManager.Get(suspectId + ".occupation");

    public string GetSuspectDescription(string suspectId) => _localizationManager.Get(suspectId + ".description");

    public string GetSuspectInfo(string suspectId) => _localizationManager.Get(suspectId + ".inform");
}
