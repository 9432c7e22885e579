namespace Pellorium.Engine.Loop;

/// <summary>
/// The callbacks of one phase in registration order. Safe against changes while it runs: a callback removed during
/// the run is not called after its removal, and one added during the run is first called on the next run.
/// </summary>
internal sealed class FrameCallbackList
{
    private IFrameCallback?[] _items = new IFrameCallback?[8];
    private int _count;
    private int _running;
    private bool _hasHoles;

    public int Count => _count;

    public bool Add(IFrameCallback callback)
    {
        if (IndexOf(callback) >= 0)
        {
            return false;
        }

        if (_count == _items.Length)
        {
            Array.Resize(ref _items, _items.Length * 2);
        }

        _items[_count++] = callback;
        return true;
    }

    public bool Remove(IFrameCallback callback)
    {
        var index = IndexOf(callback);
        if (index < 0)
        {
            return false;
        }

        if (_running > 0)
        {
            // Shifting now would move entries under the running walk; leave a hole and compact afterwards.
            _items[index] = null;
            _hasHoles = true;
        }
        else
        {
            Array.Copy(_items, index + 1, _items, index, _count - index - 1);
            _items[--_count] = null;
        }

        return true;
    }

    /// <summary>Calls every callback registered when the run began; a throwing callback is reported and skipped.</summary>
    public void Run(FramePhase phase, Action<IFrameCallback, Exception> onError)
    {
        var end = _count;
        _running++;
        try
        {
            for (var i = 0; i < end; i++)
            {
                var callback = _items[i];
                if (callback is null)
                {
                    continue;
                }

                try
                {
                    callback.OnFrame(phase);
                }
                catch (Exception exception)
                {
                    onError(callback, exception);
                }
            }
        }
        finally
        {
            _running--;
            if (_running == 0 && _hasHoles)
            {
                Compact();
            }
        }
    }

    private int IndexOf(IFrameCallback callback)
    {
        for (var i = 0; i < _count; i++)
        {
            if (ReferenceEquals(_items[i], callback))
            {
                return i;
            }
        }

        return -1;
    }

    private void Compact()
    {
        var write = 0;
        for (var read = 0; read < _count; read++)
        {
            if (_items[read] is { } item)
            {
                _items[write++] = item;
            }
        }

        Array.Clear(_items, write, _count - write);
        _count = write;
        _hasHoles = false;
    }
}
