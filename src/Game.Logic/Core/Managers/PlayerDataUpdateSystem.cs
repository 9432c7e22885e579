/*
 * Links two containers to the player data through subscriptions made in the constructor and
 * renewed by LoadGame. Screen changes are written straight to CurrentScreenId, while found clues
 * go through the clue data manager, which applies its own rules. The subscriptions are collected
 * in one list, which Unbind empties both on a load and on disposal.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Core.Managers;

/// <summary>Records the id of every screen shown (requesting no save: the next save writes it) and adds clues
/// published on the find-clue container that are not held yet.</summary>
internal sealed class PlayerDataUpdateSystem : IPlayerDataUpdateSystem, IDisposable
{
    private readonly IPlayerData _playerData;
    private readonly IOpenedScreenContainer _openedScreenContainer;
    private readonly IFindClueContainer _findClueContainer;
    private readonly IScreenRepository _screenRepository;
    private readonly IClueDataManager _clueDataManager;
    private readonly List<IDisposable> _subscriptions = new();

    public PlayerDataUpdateSystem(
        IPlayerData playerData,
        IOpenedScreenContainer openedScreenContainer,
        IFindClueContainer findClueContainer,
        IScreenRepository screenRepository,
        IClueDataManager clueDataManager)
    {
        _playerData = playerData;
        _openedScreenContainer = openedScreenContainer;
        _findClueContainer = findClueContainer;
        _screenRepository = screenRepository;
        _clueDataManager = clueDataManager;
        BindAll();
    }

    public void LoadGame()
    {
        // BindAll only adds subscriptions, so the old ones must end first; otherwise a screen
        // change would be handled twice after a load. It also keeps the old screen subscription
        // from reacting to the screen set below.
        Unbind();
        var screenId = _playerData.CurrentScreenId;
        // A null id means that no screen has been recorded, so the start screen is shown.
        _openedScreenContainer.SetCurrentScreen(screenId is null ? _screenRepository.GetStartScreen() : _screenRepository.GetScreenOrDefault(screenId));
        BindAll();
    }

    public void BindAll()
    {
        _subscriptions.Add(_openedScreenContainer.CurrentScreen.Subscribe(this, static (screen, system) =>
        {
            // A null screen leaves the last id in place, so a save made meanwhile still names a
            // screen to return to.
            if (screen is not null)
            {
                system._playerData.CurrentScreenId = screen.Id;
            }
        }));
        _subscriptions.Add(_findClueContainer.Stream.Subscribe(this, static (clue, system) =>
        {
            // Publishing a held clue again does not raise its amount. A clue that was used up has
            // no entry in Clues any more, so it is passed on to be added again.
            if (!system.IsHeld(clue.Id))
            {
                system._clueDataManager.Add(clue.Id);
            }
        }));
    }

    public void Dispose() => Unbind();

    /// <summary>
    /// Compares the id alone, whatever story the entry belongs to.
    /// </summary>
    private bool IsHeld(string clueId)
    {
        foreach (var holder in _playerData.Clues)
        {
            if (holder.ClueId == clueId)
            {
                return true;
            }
        }

        return false;
    }

    private void Unbind()
    {
        foreach (var subscription in _subscriptions)
        {
            subscription.Dispose();
        }

        // Emptied so that a later BindAll starts from a clean list and a second Dispose finds
        // nothing to end.
        _subscriptions.Clear();
    }
}
