/*
 * Subscribes once, at construction, to the stream of lowered clue amounts and passes the clue and
 * its remaining amount to each handler in array order until disposed.
 */
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Exploration.Inventory;

/// <summary>Hands every lowered amount to the removal handlers in binding order; one failing handler is reported and
/// the next still runs.</summary>
internal sealed class RemoveClueHandleSystem : IDisposable
{
    private readonly IRemoveClueHandler[] _handlers;
    private readonly IExceptionHandler _exceptionHandler;
    private readonly IDisposable? _subscription;

    public RemoveClueHandleSystem(IRemoveClueObservable removeClueObservable, IRemoveClueHandler[] handlers, IExceptionHandler exceptionHandler)
    {
        ArgumentNullException.ThrowIfNull(removeClueObservable);
        _handlers = handlers;
        _exceptionHandler = exceptionHandler;
        // With no handlers nothing is subscribed, so the field stays null and Dispose has nothing
        // to release. The handler fields are set first because Handle reads them.
        if (_handlers.Length > 0)
        {
            _subscription = removeClueObservable.Stream.Subscribe(this, static (removed, system) => system.Handle(removed));
        }
    }

    public void Dispose() => _subscription?.Dispose();

    private void Handle(RemovedClue removed)
    {
        foreach (var handler in _handlers)
        {
            // The try sits inside the loop, so an exception ends one handler's work only and does
            // not reach the stream.
            try
            {
                handler.HandleRemoveClue(removed.Clue, removed.Amount);
            }
            catch (Exception exception)
            {
                _exceptionHandler.Handle(exception);
            }
        }
    }
}
