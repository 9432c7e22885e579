using System.Runtime.ExceptionServices;

namespace Pellorium.Engine.Ui;

/// <summary>
/// A list of listeners called in the order added. A listener added or removed while the event runs takes effect
/// from the next invocation. A listener that throws does not stop the others; the first exception is rethrown
/// once all have run.
/// </summary>
public sealed class UiEvent
{
    private readonly List<Action> _listeners = [];
    private Action[] _snapshot = [];
    private bool _changed;

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action listener)
    {
        _listeners.Add(listener);
        _changed = true;
    }

    public void RemoveListener(Action listener)
    {
        _changed |= _listeners.Remove(listener);
    }

    public void RemoveAllListeners()
    {
        _listeners.Clear();
        _changed = true;
    }

    public void Invoke()
    {
        if (_changed)
        {
            _snapshot = [.. _listeners];
            _changed = false;
        }

        ExceptionDispatchInfo? failure = null;
        foreach (var listener in _snapshot)
        {
            try
            {
                listener();
            }
            catch (Exception exception)
            {
                failure ??= ExceptionDispatchInfo.Capture(exception);
            }
        }

        failure?.Throw();
    }
}
