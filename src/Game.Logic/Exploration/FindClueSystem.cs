/*
 * Carries out finds: a clue is stored through the data manager, published on the find stream and
 * reported to analytics, and then a save is requested. The Init methods first ask whether the clue
 * can be found, except for the WithoutCondition pair. Ids are resolved in the current story, while
 * ForceFindClue leaves the lookup to the data manager. Stream subscribers such as the additional
 * clue rule call back in here during publication, so finds can nest inside one another.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Managers;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class FindClueSystem : IFindClueSystem
{
    private readonly IFindClueStream _findClueStream;
    private readonly ICheckFindClueService _checkFindClueService;
    private readonly IClueRepository _clueRepository;
    private readonly ISaveStream _saveStream;
    private readonly IClueDataManager _clueDataManager;
    private readonly IClueAnalyticsSystem _clueAnalyticsSystem;
    private readonly IStoryService _storyService;

    public FindClueSystem(
        IFindClueStream findClueStream,
        ICheckFindClueService checkFindClueService,
        IClueRepository clueRepository,
        ISaveStream saveStream,
        IClueDataManager clueDataManager,
        IClueAnalyticsSystem clueAnalyticsSystem,
        IStoryService storyService)
    {
        _findClueStream = findClueStream;
        _checkFindClueService = checkFindClueService;
        _clueRepository = clueRepository;
        _saveStream = saveStream;
        _clueDataManager = clueDataManager;
        _clueAnalyticsSystem = clueAnalyticsSystem;
        _storyService = storyService;
    }

    public void InitFindClue(IClueEntity clue)
    {
        ArgumentNullException.ThrowIfNull(clue);
        if (!_checkFindClueService.ClueCanBeFound(clue))
        {
            return;
        }

        // The clue may already be stored when a subscriber or analytics throws, so the save is
        // requested in the finally block; the exception still reaches the caller.
        try
        {
            AddAndPublish(clue);
        }
        finally
        {
            _saveStream.OnNext();
        }
    }

    public void InitFindClues(IEnumerable<IClueEntity> clues)
    {
        ArgumentNullException.ThrowIfNull(clues);

        // Decided against the state before the first find; a clue that two spots name is found once.
        var passing = clues.Distinct().Where(_checkFindClueService.ClueCanBeFound).ToArray();
        // One save request covers the batch, even if no clue passed. An exception on one clue
        // leaves the later ones unfound, but the save is still requested.
        try
        {
            foreach (var clue in passing)
            {
                AddAndPublish(clue);
            }
        }
        finally
        {
            _saveStream.OnNext();
        }
    }

    public void InitFindClue(string? clueId)
    {
        if (string.IsNullOrEmpty(clueId))
        {
            return;
        }

        InitFindClue(_clueRepository.GetClue(clueId, _storyService.GetCurrentStory().Id));
    }

    public void InitFindClues(IEnumerable<string> clueIds)
    {
        ArgumentNullException.ThrowIfNull(clueIds);
        var storyId = _storyService.GetCurrentStory().Id;
        // Resolved in full before the first find, so a lookup that throws stops the batch before
        // anything is stored.
        var clues = clueIds.Select(id => _clueRepository.GetClue(id, storyId)).ToArray();
        InitFindClues(clues);
    }

    /// <summary>
    /// Skips the find conditions. When the data manager returns null, nothing is published,
    /// reported or saved.
    /// </summary>
    public void ForceFindClue(string clueId)
    {
        if (_clueDataManager.Add(clueId) is not { } clue)
        {
            return;
        }

        try
        {
            _findClueStream.OnNext(clue);
            SendAnalytics(clue);
        }
        finally
        {
            _saveStream.OnNext();
        }
    }

    public void InitFindClueWithoutCondition(string clueId) =>
        InitFindClueWithoutCondition(_clueRepository.GetClue(clueId, _storyService.GetCurrentStory().Id));

    /// <summary>
    /// Differs from InitFindClue only in leaving out the ClueCanBeFound check.
    /// </summary>
    public void InitFindClueWithoutCondition(IClueEntity clue)
    {
        ArgumentNullException.ThrowIfNull(clue);
        try
        {
            AddAndPublish(clue);
        }
        finally
        {
            _saveStream.OnNext();
        }
    }

    /// <summary>
    /// Storing comes first because subscribers count held clues during publication and must see
    /// this one: the find that makes five evidence clues has to read as 5, not 4. Analytics comes
    /// last, so finds nested in the publication are reported before this one.
    /// </summary>
    private void AddAndPublish(IClueEntity clue)
    {
        _clueDataManager.Add(clue);
        _findClueStream.OnNext(clue);
        SendAnalytics(clue);
    }

    /// <summary>
    /// The flags are tested one by one, so a clue that is both an item and evidence sends two
    /// events. A fake photo is kept out of the photo event and sent as a fake clue.
    /// </summary>
    private void SendAnalytics(IClueEntity clue)
    {
        if (clue.IsItem)
        {
            _clueAnalyticsSystem.FindItem(clue.Id);
        }

        if (clue.IsPhoto && !clue.IsFake)
        {
            _clueAnalyticsSystem.FindPhoto(clue.Id);
        }

        if (clue.IsClue)
        {
            _clueAnalyticsSystem.FindClue(clue.Id);
        }

        if (clue.IsFake)
        {
            _clueAnalyticsSystem.FindFakeClue(clue.Id);
        }
    }
}
