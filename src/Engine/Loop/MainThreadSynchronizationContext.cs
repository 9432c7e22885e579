using Pellorium.Engine.Diagnostics;

namespace Pellorium.Engine.Loop;

/// <summary>
/// The loop's synchronization context. <see cref="Post"/> queues work from any thread; the queue is drained in the
/// scheduler phase of the next frame, in posting order, on the loop thread. Work posted while the queue drains runs
/// in the following frame, so a continuation that yields cannot starve the frame. <see cref="Send"/> runs inline on
/// the loop thread and blocks another caller until the loop has run it.
/// A throwing callback (for example from an <c>async void</c> method) is logged and the drain goes on.
/// </summary>
public sealed class MainThreadSynchronizationContext : SynchronizationContext
{
    private const string LogTag = "Loop";

    private readonly ILogger _logger;
    private readonly object _gate = new();
    private Queue<WorkItem> _pending = new();
    private Queue<WorkItem> _draining = new();
    private int _loopThreadId;

    public MainThreadSynchronizationContext(ILogger logger)
    {
        _logger = logger;
        _loopThreadId = Environment.CurrentManagedThreadId;
    }

    /// <summary>True on the thread that last ran a frame (or created this context, before the first frame).</summary>
    public bool IsLoopThread => Environment.CurrentManagedThreadId == _loopThreadId;

    /// <summary>The number of callbacks waiting for the next drain.</summary>
    public int PendingCount
    {
        get
        {
            lock (_gate)
            {
                return _pending.Count;
            }
        }
    }

    public override void Post(SendOrPostCallback d, object? state)
    {
        ArgumentNullException.ThrowIfNull(d);
        lock (_gate)
        {
            _pending.Enqueue(new WorkItem(d, state, null));
        }
    }

    public override void Send(SendOrPostCallback d, object? state)
    {
        ArgumentNullException.ThrowIfNull(d);
        if (IsLoopThread)
        {
            d(state);
            return;
        }

        using var done = new ManualResetEventSlim(false);
        var item = new WorkItem(d, state, done);
        lock (_gate)
        {
            _pending.Enqueue(item);
        }

        done.Wait();
        item.Rethrow();
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Marks the calling thread as the loop thread; the loop calls this at the start of every frame.</summary>
    internal void BindToCurrentThread() => _loopThreadId = Environment.CurrentManagedThreadId;

    /// <summary>Runs the work posted before this call. Called by the loop in the scheduler phase.</summary>
    internal void Drain()
    {
        lock (_gate)
        {
            if (_pending.Count == 0)
            {
                return;
            }

            (_pending, _draining) = (_draining, _pending);
        }

        while (_draining.Count > 0)
        {
            var item = _draining.Dequeue();
            try
            {
                item.Callback(item.State);
                item.Complete(null);
            }
            catch (Exception exception)
            {
                if (item.IsSend)
                {
                    item.Complete(exception);
                }
                else
                {
                    _logger.Error(LogTag, "A callback posted to the loop failed", exception);
                }
            }
        }
    }

    private sealed class WorkItem(SendOrPostCallback callback, object? state, ManualResetEventSlim? done)
    {
        private Exception? _exception;

        public SendOrPostCallback Callback { get; } = callback;

        public object? State { get; } = state;

        public bool IsSend => done is not null;

        public void Complete(Exception? exception)
        {
            _exception = exception;
            done?.Set();
        }

        public void Rethrow()
        {
            if (_exception is not null)
            {
                System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(_exception);
            }
        }
    }
}
