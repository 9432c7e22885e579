namespace Pellorium.Engine.Objects;

/// <summary>
/// The components of one callback kind in the order they became enabled. Removal during a pass leaves a hole that is
/// compacted after the pass, so indices stay valid and nothing allocates in steady state.
/// </summary>
internal sealed class CallbackList<T>
    where T : class
{
    private readonly List<T?> _items = [];
    private int _holes;

    public void Add(T item) => _items.Add(item);

    public void Remove(T item)
    {
        var index = _items.IndexOf(item);
        if (index >= 0)
        {
            _items[index] = null;
            _holes++;
        }
    }

    public void Clear()
    {
        _items.Clear();
        _holes = 0;
    }

    /// <summary>Calls <paramref name="invoke"/> on every item present when the pass starts and still present when
    /// its turn comes; a throwing item is reported to <paramref name="onError"/> and the pass goes on.</summary>
    public void Run(Action<T> invoke, Action<T, Exception> onError)
    {
        var count = _items.Count;
        for (var i = 0; i < count; i++)
        {
            var item = _items[i];
            if (item == null)
            {
                continue;
            }

            try
            {
                invoke(item);
            }
            catch (Exception exception)
            {
                onError(item, exception);
            }
        }

        if (_holes > 0)
        {
            _items.RemoveAll(static item => item == null);
            _holes = 0;
        }
    }
}
