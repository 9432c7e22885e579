using R3;

namespace MZ.Triggers;

/// <summary>
/// Dispatches published triggers to the handlers of their name in subscription order. Dispatch walks a snapshot of
/// the list, so a handler may subscribe or unsubscribe while it runs: a new handler first hears the next firing, and
/// a handler removed during the dispatch is not called any more. A handler that throws ends the dispatch: the
/// handlers after it are not called for that firing, and the exception goes where every stream subscriber's failure
/// goes, R3's unhandled-exception handler (the game's error log), so the firing code and later firings go on.
/// </summary>
public sealed class TriggerSystem : ITriggerSystem, IDisposable
{
    private readonly IDisposable _streamSubscription;
    private Dictionary<string, List<Registration>>? _handlers;

    public TriggerSystem(ITriggerStream triggerStream)
    {
        ArgumentNullException.ThrowIfNull(triggerStream);
        _streamSubscription = triggerStream.Stream.Subscribe(Dispatch);
    }

    public IDisposable Subscribe(string? trigger, Action<TriggerModel>? onTrigger)
    {
        if (onTrigger is null || string.IsNullOrEmpty(trigger))
        {
            return Disposable.Empty;
        }

        _handlers ??= new Dictionary<string, List<Registration>>(StringComparer.Ordinal);
        if (!_handlers.TryGetValue(trigger, out var list))
        {
            list = new List<Registration>();
            _handlers.Add(trigger, list);
        }

        var registration = new Registration(list, onTrigger);
        list.Add(registration);
        return registration;
    }

    public void Dispose() => _streamSubscription.Dispose();

    private void Dispatch(TriggerModel model)
    {
        if (_handlers is null || model.TriggerId is null || !_handlers.TryGetValue(model.TriggerId, out var list))
        {
            return;
        }

        foreach (var registration in list.ToArray())
        {
            if (registration.IsActive)
            {
                registration.Handler(model.WithOwnIds());
            }
        }
    }

    private sealed class Registration(List<Registration> owner, Action<TriggerModel> handler) : IDisposable
    {
        public Action<TriggerModel> Handler { get; } = handler;

        public bool IsActive { get; private set; } = true;

        public void Dispose()
        {
            if (IsActive)
            {
                IsActive = false;
                owner.Remove(this);
            }
        }
    }
}
