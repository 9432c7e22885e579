using Pellorium.Engine.Diagnostics;
using R3;

namespace Pellorium.Engine.Loop;

/// <summary>
/// An R3 frame provider ticked by the loop: one instance for the update (ticked in the scheduler phase) and one for
/// the fixed step (ticked once per fixed step). Work items run in registration order on the loop thread; an item
/// registered while the provider ticks first runs on the next tick. A throwing item is logged and dropped, as R3's
/// own providers do.
/// </summary>
public sealed class LoopFrameProvider : FrameProvider
{
    private const string LogTag = "Loop";

    private readonly Func<long> _frameCount;
    private readonly ILogger _logger;
    private readonly object _gate = new();
    private readonly List<IFrameRunnerWorkItem> _items = new();
    private readonly List<IFrameRunnerWorkItem> _added = new();

    /// <param name="frameCount">Answers R3's frame count: the loop's frame number or fixed step number.</param>
    public LoopFrameProvider(Func<long> frameCount, ILogger logger)
    {
        _frameCount = frameCount;
        _logger = logger;
    }

    /// <summary>The number of work items still running, including those registered since the last tick.</summary>
    public int Count
    {
        get
        {
            lock (_gate)
            {
                return _items.Count + _added.Count;
            }
        }
    }

    public override long GetFrameCount() => _frameCount();

    public override void Register(IFrameRunnerWorkItem callback)
    {
        ArgumentNullException.ThrowIfNull(callback);

        // R3 operators may subscribe from any thread; new items wait here until the next tick takes them.
        lock (_gate)
        {
            _added.Add(callback);
        }
    }

    /// <summary>Runs every registered work item once. Called by the loop.</summary>
    internal void Tick()
    {
        lock (_gate)
        {
            if (_added.Count > 0)
            {
                _items.AddRange(_added);
                _added.Clear();
            }
        }

        if (_items.Count == 0)
        {
            return;
        }

        var frame = _frameCount();
        var keep = 0;
        for (var i = 0; i < _items.Count; i++)
        {
            var item = _items[i];
            bool goOn;
            try
            {
                goOn = item.MoveNext(frame);
            }
            catch (Exception exception)
            {
                _logger.Error(LogTag, "A frame provider work item failed", exception);
                goOn = false;
            }

            if (goOn)
            {
                _items[keep++] = item;
            }
        }

        _items.RemoveRange(keep, _items.Count - keep);
    }
}
