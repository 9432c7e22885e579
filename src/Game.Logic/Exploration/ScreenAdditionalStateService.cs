using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Logic.Exploration;

/// <summary>
/// Held means held in the screen's own story (the story of its location), with an amount above 0. Two states that
/// apply at once are a content fault: it is logged with the count and the screen, and the first state is drawn, so the
/// screen still shows a picture.
/// </summary>
internal sealed class ScreenAdditionalStateService : IScreenAdditionalStateService
{
    public const string FinishStateId = "Teachers.0003_Teachers.0003_3";

    private readonly IPlayerData _playerData;
    private readonly IGameDataRepository _gameDataRepository;
    private readonly IMzLogger _logger;

    public ScreenAdditionalStateService(IPlayerData playerData, IGameDataRepository gameDataRepository, IMzLogger logger)
    {
        _playerData = playerData;
        _gameDataRepository = gameDataRepository;
        _logger = logger;
    }

    public IScreenAdditionalState? GetState(IScreenEntity? screen)
    {
        if (screen == null || screen.AdditionalStates.Count == 0)
        {
            return null;
        }

        var storyId = StoryOf(screen);
        IScreenAdditionalState? found = null;
        var count = 0;
        foreach (var state in screen.AdditionalStates)
        {
            if (state.NeededClueIds.All(id => IsHeld(id, storyId)) && !state.ExcludeClues.Any(id => IsHeld(id, storyId)))
            {
                found ??= state;
                count++;
            }
        }

        if (count > 1)
        {
            _logger.Error($"There are '{count}' available states for screen '{screen.Id}'; the first, '{found!.Path}', is drawn");
        }

        return found;
    }

    public string GetStateId(IScreenEntity screen)
    {
        ArgumentNullException.ThrowIfNull(screen);
        var state = GetState(screen);
        return state == null ? screen.Id : screen.Id + "_" + state.Path;
    }

    public bool IsFinishGameState(IScreenEntity screen) =>
        GetStateId(screen) == FinishStateId && !_playerData.CutPictureWatched;

    private string? StoryOf(IScreenEntity screen)
    {
        foreach (var location in _gameDataRepository.GetGameData().Locations)
        {
            if (location.Name == screen.Location)
            {
                return location.Story?.Id;
            }
        }

        return null;
    }

    private bool IsHeld(string clueId, string? storyId)
    {
        foreach (var holder in _playerData.Clues)
        {
            if (holder.ClueId == clueId && holder.StoryId == storyId && holder.Amount > 0)
            {
                return true;
            }
        }

        return false;
    }
}
