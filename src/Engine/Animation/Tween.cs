using System.Runtime.CompilerServices;
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Animation;

/// <summary>
/// A running animation of one value, or a <see cref="Sequence"/> of them, made by a <see cref="TweenManager"/>.
/// It starts on the manager's next update, waits its delay, captures its start value, then plays its loops; it is
/// killed when its owner object is destroyed. Configure it with the fluent methods of <see cref="TweenExtensions"/>
/// right after creating it. A tween added to a sequence is driven by the sequence and not by the manager.
/// </summary>
public abstract partial class Tween
{
    private TaskCompletionSource? _completion;
    private Action? _onComplete;
    private Action? _onUpdate;
    private Action? _onKill;

    private protected Tween(TweenManager manager, GameObject owner)
    {
        Manager = manager;
        Owner = owner;
    }

    public TweenManager Manager { get; }

    /// <summary>The object whose destruction kills this tween.</summary>
    public GameObject Owner { get; }

    /// <summary>Seconds waited before the first loop.</summary>
    public float Delay { get; internal set; }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; protected set; }

    /// <summary>Number of loops, -1 for endless.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; }

    public Ease Ease { get; internal set; }

    /// <summary>When true the tween advances by unscaled time: it ignores the manager's and the clock's time scale.</summary>
    public bool IgnoreTimeScale { get; internal set; }

    /// <summary>When true (the default) the tween is killed as soon as it completes.</summary>
    public bool AutoKill { get; internal set; } = true;

    /// <summary>False once the tween was killed (by <see cref="Kill"/>, completion with auto-kill, or its owner).</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; private set; }

    public bool IsComplete { get; private set; }

    /// <summary>True while the tween is active, not paused and not complete.</summary>
    public bool IsPlaying => IsActive && !IsPaused && !IsComplete;

    /// <summary>The sequence that drives this tween, or null for a tween the manager drives.</summary>
    public Sequence? Parent { get; internal set; }

    /// <summary>Delay plus all loops; infinity for endless loops outside a sequence.</summary>
    public float FullDuration => Loops < 0 ? float.PositiveInfinity : Delay + Duration * Math.Max(Loops, 1);

    /// <summary>The start position within the parent sequence.</summary>
    internal float SequenceStart { get; set; }

    internal void AddOnComplete(Action action) => _onComplete += action;

    internal void AddOnUpdate(Action action) => _onUpdate += action;

    internal void AddOnKill(Action action) => _onKill += action;

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Jumps to the end (the end of the current loop for endless loops), runs the completion callback and,
    /// with auto-kill, kills the tween. Does nothing on a killed or complete tween.</summary>
    public void Complete()
    {
        if (IsActive && !IsComplete)
        {
            GotoEnd();
        }
    }

    /// <summary>Stops the tween for good. With <paramref name="complete"/> it first jumps to the end and runs the
    /// completion callback; otherwise the value stays where it is and the completion callback does not run. Awaiters
    /// of <see cref="AsTask"/> resume either way.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
        {
            return;
        }

        if (complete && !IsComplete)
        {
            // The end jump may auto-kill; the second pass below then has nothing left to do.
            var autoKill = AutoKill;
            AutoKill = false;
            GotoEnd();
            AutoKill = autoKill;
        }

        IsActive = false;
        OnKilled();
        Manager.Release(this);
        Manager.Invoke(_onKill, this, "OnKill");
        _onComplete = null;
        _onUpdate = null;
        _onKill = null;
        _completion?.TrySetResult();
    }

    /// <summary>Plays again from the start (start values as first captured). Only for an active tween, typically one
    /// with auto-kill off.</summary>
    public void Restart()
    {
        if (!IsActive || Parent != null)
        {
            return;
        }

        Rewind();
        IsPaused = false;
        if (_completion is { Task.IsCompleted: true })
        {
            _completion = null;
        }
    }

    /// <summary>A task that completes when the tween completes or is killed; it never faults.</summary>
    public Task AsTask()
    {
        if (!IsActive || IsComplete)
        {
            return Task.CompletedTask;
        }

        _completion ??= new TaskCompletionSource();
        return _completion.Task;
    }

    /// <summary>Lets code write <c>await tween;</c> (see <see cref="AsTask"/>).</summary>
    public TaskAwaiter GetAwaiter() => AsTask().GetAwaiter();

    /// <summary>Called once, when the delay has passed for the first time; captures start values.</summary>
    protected abstract void OnStartup();

    /// <summary>Applies the value for eased progress <paramref name="eased"/> of loop <paramref name="loop"/>.</summary>
    protected abstract void Apply(float eased, long loop, bool backward);

    /// <summary>Called once when killed, before the kill callback.</summary>
    protected virtual void OnKilled()
    {
    }

    private protected void MarkComplete()
    {
        if (IsComplete)
        {
            return;
        }

        IsComplete = true;
        Manager.Invoke(_onComplete, this, "OnComplete");
        _completion?.TrySetResult();
        if (AutoKill && Parent == null)
        {
            Kill();
        }
    }

    private protected void RaiseUpdate() => Manager.Invoke(_onUpdate, this, "OnUpdate");

    private protected void ResetCompletion() => IsComplete = false;
}
