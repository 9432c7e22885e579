/*
 * Takes away the clues that a screen lists for removal when the player leaves it. OpenScreenSystem
 * passes the old screen to its exit handlers while that screen is still current. Ids are resolved
 * to records of the current story, the records are removed through the data manager, and one save
 * is requested for them all.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Managers;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class RemoveClueOnExitScreenSystem : IRemoveClueOnExitScreenSystem, IExitScreenHandler
{
    private readonly IClueDataManager _clueDataManager;
    private readonly IClueRepository _clueRepository;
    private readonly IStoryService _storyService;
    private readonly ISaveStream _saveStream;
    private readonly IMzLogger _logger;

    public RemoveClueOnExitScreenSystem(
        IClueDataManager clueDataManager,
        IClueRepository clueRepository,
        IStoryService storyService,
        ISaveStream saveStream,
        IMzLogger logger)
    {
        _clueDataManager = clueDataManager;
        _clueRepository = clueRepository;
        _storyService = storyService;
        _saveStream = saveStream;
        _logger = logger;
    }

    public void HandleExitScreen(IScreenEntity screen)
    {
        ArgumentNullException.ThrowIfNull(screen);
        // A null list and an empty one both end here, with no story lookup.
        if (screen.RemoveOnExit is not { Count: > 0 } ids)
        {
            return;
        }

        // Every id is resolved before anything is removed, so an unknown one never leaves a partial removal that
        // repeats on every exit.
        var storyId = _storyService.GetCurrentStory().Id;
        // An id listed twice is added twice, so Remove then runs twice for it.
        var clues = new List<IClueEntity>(ids.Count);
        foreach (var id in ids)
        {
            // The lookup can return records of several stories under one id, so the story decides
            // which is meant.
            var clue = _clueRepository.GetClues(id).FirstOrDefault(candidate => candidate.Story?.Id == storyId);
            if (clue == null)
            {
                _logger.Error("[Exploration] Screen '" + screen.Id + "' lists clue '" + id + "' for removal on exit, and story '" + storyId + "' has no such clue; it is skipped");
                continue;
            }

            clues.Add(clue);
        }

        foreach (var clue in clues)
        {
            _clueDataManager.Remove(clue);
        }

        // If no id was resolved, nothing has changed and no save is asked for.
        if (clues.Count > 0)
        {
            _saveStream.OnNext();
        }
    }
}
