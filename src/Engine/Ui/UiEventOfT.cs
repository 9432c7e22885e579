/*
 * Keeps listeners in a list and calls them from an array copied out of it, remade by Invoke only
 * after a change, so repeated calls with the same listeners share one copy.
 */
using System.Runtime.ExceptionServices;

namespace Pellorium.Engine.Ui;

/// <summary>A list of listeners taking a value; same rules as <see cref="UiEvent"/>.</summary>
public sealed class UiEvent<T>
{
    private readonly List<Action<T>> _listeners = [];
    private Action<T>[] _snapshot = [];
    private bool _changed;

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action<T> listener)
    {
        _listeners.Add(listener);
        _changed = true;
    }

    public void RemoveListener(Action<T> listener)
    {
        // Or-ing keeps an earlier change pending when the listener is not found; one added twice
        // loses a single entry.
        _changed |= _listeners.Remove(listener);
    }

    public void RemoveAllListeners()
    {
        _listeners.Clear();
        _changed = true;
    }

    public void Invoke(T value)
    {
        if (_changed)
        {
            // A new array, so an outer Invoke still looping over the old one is undisturbed.
            _snapshot = [.. _listeners];
            _changed = false;
        }

        ExceptionDispatchInfo? failure = null;
        foreach (var listener in _snapshot)
        {
            try
            {
                listener(value);
            }
            catch (Exception exception)
            {
                failure ??= ExceptionDispatchInfo.Capture(exception);
            }
        }

        failure?.Throw();
    }
}
