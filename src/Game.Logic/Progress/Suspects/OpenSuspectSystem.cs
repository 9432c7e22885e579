/*
 * Turns found clues into opened suspects. Each find runs through Open, which filters the clue,
 * looks up the suspects tied to it, adds each new id to the player's OpenedSuspects and then calls
 * the handlers in array order. That list is also the guard against repeats, so a second clue for
 * the same suspect notifies nobody.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Progress.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Progress.Suspects;

/// <summary>Records the suspects a found clue opens and tells the handlers; a failing handler is reported and the
/// others still hear of the suspect.</summary>
internal sealed class OpenSuspectSystem : IDisposable
{
    private readonly IOpenedSuspectService _openedSuspectService;
    private readonly ISuspectRepository _suspectRepository;
    private readonly IOpenSuspectHandler[] _handlers;
    private readonly IPlayerData _playerData;
    private readonly IExceptionHandler _exceptionHandler;
    private readonly IDisposable _subscription;

    public OpenSuspectSystem(IOpenedSuspectService openedSuspectService, IFindClueStream findClueStream,
        ISuspectRepository suspectRepository, IOpenSuspectHandler[] handlers, IPlayerData playerData,
        IExceptionHandler exceptionHandler)
    {
        _openedSuspectService = openedSuspectService;
        _suspectRepository = suspectRepository;
        _handlers = handlers.ToArray();
        _playerData = playerData;
        _exceptionHandler = exceptionHandler;
        _subscription = findClueStream.Stream.Subscribe(this, static (clue, system) => system.Open(clue));
    }

    public void Dispose() => _subscription.Dispose();

    private void Open(IClueEntity clue)
    {
        // A clue passes only if it is not flagged to be ignored and at least one suspect of its
        // story lists it exactly once.
        if (clue.IgnoreOpeningSuspect || !_openedSuspectService.IsClueOpenSuspect(clue))
        {
            return;
        }

        foreach (var suspect in _suspectRepository.GetByClue(clue))
        {
            if (_playerData.OpenedSuspects.Contains(suspect.Id))
            {
                continue;
            }

            // The id is recorded before the handlers run, so they already see the suspect as
            // opened. It stays recorded if a handler throws, and later finds do not call that
            // handler again for it.
            _playerData.OpenedSuspects.Add(suspect.Id);
            foreach (var handler in _handlers)
            {
                try
                {
                    handler.HandleOpenSuspect(suspect);
                }
                catch (Exception exception)
                {
                    _exceptionHandler.Handle(exception);
                }
            }
        }
    }
}
