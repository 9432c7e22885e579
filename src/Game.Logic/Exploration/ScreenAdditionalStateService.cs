using System.Globalization;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Exploration.Interfaces;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class ScreenAdditionalStateService : IScreenAdditionalStateService
{
    public const string FinishStateId = "Teachers.0003_Teachers.0003_3";

    private readonly IPlayerData _playerData;

    public ScreenAdditionalStateService(IPlayerData playerData)
    {
        _playerData = playerData;
    }

    public IScreenAdditionalState? GetState(IScreenEntity? screen)
    {
        if (screen == null)
        {
            return null;
        }

        IScreenAdditionalState? found = null;
        var count = 0;
        foreach (var state in screen.AdditionalStates)
        {
            if (state.NeededClueIds.All(IsHeld) && !state.ExcludeClues.Any(IsHeld))
            {
                found ??= state;
                count++;
            }
        }

        if (count > 1)
        {
            throw new InvalidDataException(string.Format(
                CultureInfo.InvariantCulture, "There are '{0}' available states for screen '{1}'", count, screen.Id));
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

    private bool IsHeld(string clueId)
    {
        foreach (var holder in _playerData.Clues)
        {
            if (holder.ClueId == clueId && holder.Amount > 0)
            {
                return true;
            }
        }

        return false;
    }
}
