/*
 * Runs an accusation from the chosen suspect to the verdict. SelectMurderer stores the choice in a
 * shared container, and the parameterless AccuseMurderer reads it back and passes it to the
 * overload that does the work. That overload counts, saves and reports the attempt, then shows
 * either the wrong or the right decision. A right one leads to the criminal-found clue, which is
 * also what blocks further accusations.
 */
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Logic.Progress.Suspects;

/// <summary>
/// The accusation of either story. The suspect is resolved before the attempt is counted, the count is saved, and
/// once the criminal is found the case is closed to further accusations.
/// </summary>
internal sealed class SelectMurdererSystem : ISelectMurdererSystem
{
    private readonly ISuspectRepository _suspectRepository;
    private readonly IMurdererDecisionPresenter _decisionPresenter;
    private readonly ISelectedMurdererContainer _selectedMurdererContainer;
    private readonly IFindClueSystem _findClueSystem;
    private readonly ISelectMurdererAnalyticsSystem _analyticsSystem;
    private readonly IStorySaveDataService _storySaveDataService;
    private readonly IClueService _clueService;
    private readonly ISaveStream _saveStream;

    public SelectMurdererSystem(ISuspectRepository suspectRepository, IMurdererDecisionPresenter decisionPresenter,
        ISelectedMurdererContainer selectedMurdererContainer, IFindClueSystem findClueSystem,
        ISelectMurdererAnalyticsSystem analyticsSystem, IStorySaveDataService storySaveDataService,
        IClueService clueService, ISaveStream saveStream)
    {
        _suspectRepository = suspectRepository;
        _decisionPresenter = decisionPresenter;
        _selectedMurdererContainer = selectedMurdererContainer;
        _findClueSystem = findClueSystem;
        _analyticsSystem = analyticsSystem;
        _storySaveDataService = storySaveDataService;
        _clueService = clueService;
        _saveStream = saveStream;
    }

    public void SelectMurderer(string? suspectId) => _selectedMurdererContainer.SetSelectedMurderer(suspectId);

    public void AccuseMurderer()
    {
        var candidate = _selectedMurdererContainer.SelectedMurderer.CurrentValue;
        // With nothing selected the call does nothing, and no attempt is counted.
        if (!string.IsNullOrEmpty(candidate))
        {
            AccuseMurderer(candidate);
        }
    }

    public void AccuseMurderer(string suspectId)
    {
        // The repository searches only main story suspects and gives null for an unknown or empty
        // id, so such an id costs the player no attempt.
        var suspect = _suspectRepository.TryGet(suspectId);
        if (suspect == null
            || _clueService.IsFound(SuspectConstants.CriminalFoundClueId, StorySelectorType.MainStory))
        {
            return;
        }

        var record = _storySaveDataService.GetMainStoryData();
        // The count is raised before the save and the analytics call, so both include this
        // attempt: with 2 earlier attempts, this one is reported as 3.
        record.SelectMurdererAttempt++;
        _saveStream.OnNext();
        _analyticsSystem.AccuseMurderer(suspect.Id, record.SelectMurdererAttempt, suspect.IsMurderer);
        if (!suspect.IsMurderer)
        {
            _decisionPresenter.PresentWrong(suspect.Id);
            return;
        }

        // The clue is found when the right decision is closed, not when it is shown. The action is
        // set before PresentRight so that it is in place by the time the player can close it.
        _decisionPresenter.SetOnCloseRightDecisionAction(
            () => _findClueSystem.InitFindClue(SuspectConstants.CriminalFoundClueId));
        _decisionPresenter.PresentRight();
    }
}
