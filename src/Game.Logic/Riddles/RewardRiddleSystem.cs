using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Riddles.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Riddles;

/// <summary>Finds every reward clue of a completed riddle, in list order, in the current story. Each clue is looked
/// up on its own, so one that fails to resolve is reported and the others are still found.</summary>
internal sealed class RewardRiddleSystem : IRewardRiddleSystem, IDisposable
{
    private readonly IClueRepository _clueRepository;
    private readonly IStoryService _storyService;
    private readonly IFindClueSystem _findClueSystem;
    private readonly IExceptionHandler _exceptionHandler;
    private readonly IDisposable _subscription;

    public RewardRiddleSystem(
        ICompletedRiddleStream completedRiddleStream,
        IClueRepository clueRepository,
        IStoryService storyService,
        IFindClueSystem findClueSystem,
        IExceptionHandler exceptionHandler)
    {
        _clueRepository = clueRepository;
        _storyService = storyService;
        _findClueSystem = findClueSystem;
        _exceptionHandler = exceptionHandler;
        _subscription = completedRiddleStream.Stream.Subscribe(Reward);
    }

    public void Dispose() => _subscription.Dispose();

    private void Reward(IRiddleEntity riddle)
    {
        var storyId = _storyService.GetCurrentStory().Id;
        foreach (var clueId in riddle.RewardClueIds)
        {
            try
            {
                _findClueSystem.InitFindClue(_clueRepository.GetClue(clueId, storyId));
            }
            catch (Exception exception)
            {
                _exceptionHandler.Handle(new InvalidOperationException(
                    "Unable to reward clue '" + clueId + "' of riddle '" + riddle.Id + "' in story '" + storyId + "'", exception));
            }
        }
    }
}
