/*
 * Carries a solved riddle through its completion: feedback, record, announcement, analytics, an
 * optional screen move, sound and save. Complete first refuses a riddle that is already recorded
 * or whose rewards do not resolve, and in both cases changes nothing. The ids in CompletedRiddles
 * are the shared state that makes a repeated call harmless.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Logic.Riddles;

internal sealed class CompleteRiddleSystem : ICompleteRiddleSystem
{
    private readonly IPlayerData _playerData;
    private readonly IRiddleFeedbackAnimationPresenter _feedback;
    private readonly ICompletedRiddleStream _completedRiddleStream;
    private readonly IRiddleAnalyticsSystem _analyticsSystem;
    private readonly IScreenRepository _screenRepository;
    private readonly IOpenScreenSystem _openScreenSystem;
    private readonly ISoundPresenter _soundPlayer;
    private readonly ISaveStream _saveStream;
    private readonly IClueRepository _clueRepository;
    private readonly IStoryService _storyService;
    private readonly IMzLogger _logger;

    public CompleteRiddleSystem(
        IPlayerData playerData,
        IRiddleFeedbackAnimationPresenter feedback,
        ICompletedRiddleStream completedRiddleStream,
        IRiddleAnalyticsSystem analyticsSystem,
        IScreenRepository screenRepository,
        IOpenScreenSystem openScreenSystem,
        ISoundPresenter soundPlayer,
        ISaveStream saveStream,
        IClueRepository clueRepository,
        IStoryService storyService,
        IMzLogger logger)
    {
        _playerData = playerData;
        _feedback = feedback;
        _completedRiddleStream = completedRiddleStream;
        _analyticsSystem = analyticsSystem;
        _screenRepository = screenRepository;
        _openScreenSystem = openScreenSystem;
        _soundPlayer = soundPlayer;
        _saveStream = saveStream;
        _clueRepository = clueRepository;
        _storyService = storyService;
        _logger = logger;
    }

    /// <summary>
    /// Returns true only when this call completed the riddle. An exception from one of the steps
    /// still reaches the caller, after the save has been requested.
    /// </summary>
    public bool Complete(IRiddleEntity riddleEntity)
    {
        // The recorded check comes first, so a riddle that is already complete does not reach the
        // reward check or its error log.
        if (_playerData.CompletedRiddles.Contains(riddleEntity.Id) || !RewardsResolve(riddleEntity))
        {
            return false;
        }

        try
        {
            _feedback.SetAnswer(true);
            // The id is added before the stream announces the riddle, so subscribers see it as
            // completed, and a call to Complete from one of them for the same riddle returns
            // false.
            _playerData.CompletedRiddles.Add(riddleEntity.Id);
            _completedRiddleStream.OnNext(riddleEntity);
            _analyticsSystem.CompleteRiddle(riddleEntity);
            // The move is optional: an empty screen id, or one for which the repository returns
            // null, is skipped and the completion goes on.
            if (!string.IsNullOrEmpty(riddleEntity.MoveScreenOnComplete)
                && _screenRepository.GetScreen(riddleEntity.MoveScreenOnComplete) is { } screen)
            {
                _openScreenSystem.MoveToScreen(screen, null);
            }

            _soundPlayer.Play(SoundType.RiddleCompleted);
        }
        finally
        {
            // The riddle is recorded by now, so whatever failed after it, the record must reach the save.
            _saveStream.OnNext();
        }

        return true;
    }

    // A solved riddle is never saved without its rewards: every reward id must name a clue of the current story
    // before anything is recorded.
    private bool RewardsResolve(IRiddleEntity riddle)
    {
        var storyId = _storyService.GetCurrentStory().Id;
        // Collects every reward id without a match, so the log names them all at once. For rewards
        // a and b with only a in the story, missing holds b and the riddle is refused. A riddle
        // without rewards leaves the array empty and passes.
        var missing = riddle.RewardClueIds
            .Where(id => !_clueRepository.GetCluesInStory(storyId, clue => clue.Id == id).Any())
            .ToArray();
        if (missing.Length == 0)
        {
            return true;
        }

        _logger.Error("Unable to complete riddle '" + riddle.Id + "': reward clues " + string.Join(", ", missing)
            + " are not in story '" + storyId + "'");
        return false;
    }
}
