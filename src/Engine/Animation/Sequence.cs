using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Animation;

/// <summary>
/// A timeline of tweens, intervals and callbacks played as one tween. Build it right after creating it, before the
/// manager's next update; adding to a sequence that has started throws. Nested tweens with endless loops play one
/// loop. Restart loops rewind the children to their start values; yoyo loops play the timeline backwards, where
/// callbacks and completions do not run. Killing the sequence kills its children.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Tween> _children = [];
    private float _lastStart;
    private long _lastLoop = -1;
    private bool _lastBackward;

    internal Sequence(TweenManager manager, GameObject owner)
        : base(manager, owner)
    {
        Ease = Ease.Linear;
    }

    public IReadOnlyList<Tween> Children => _children;

    /// <summary>Adds <paramref name="tween"/> at the current end of the sequence.</summary>
    public Sequence Append(Tween tween) => Add(tween, Duration);

    /// <summary>Adds <paramref name="tween"/> at the start of the last tween, interval or callback added.</summary>
    public Sequence Join(Tween tween) => Add(tween, _lastStart);

    /// <summary>Adds <paramref name="tween"/> at <paramref name="at"/> seconds from the sequence's start.</summary>
    public Sequence Insert(float at, Tween tween) => Add(tween, Math.Max(at, 0f));

    /// <summary>Adds an empty gap of <paramref name="seconds"/> at the end.</summary>
    public Sequence AppendInterval(float seconds)
    {
        ThrowIfStarted();
        _lastStart = Duration;
        Duration += Math.Max(seconds, 0f);
        return this;
    }

    /// <summary>Adds an empty gap of <paramref name="seconds"/> before everything else.</summary>
    public Sequence PrependInterval(float seconds)
    {
        ThrowIfStarted();
        var shift = Math.Max(seconds, 0f);
        foreach (var child in _children)
        {
            child.SequenceStart += shift;
        }

        Duration += shift;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Add(new CallbackTween(Manager, Owner, callback), Duration);

    public Sequence InsertCallback(float at, Action callback) =>
        Add(new CallbackTween(Manager, Owner, callback), Math.Max(at, 0f));

    protected override void OnStartup()
    {
        SortByStart();
        var length = Duration;
        foreach (var child in _children)
        {
            length = Math.Max(length, child.SequenceStart + child.FullDuration);
        }

        Duration = length;
    }

    protected override void Apply(float eased, long loop, bool backward)
    {
        if (loop != _lastLoop)
        {
            // A first step that lands past loop 0 still plays loop 0 to its end (its callbacks run).
            var previous = _lastLoop < 0 && loop > 0 ? 0 : _lastLoop;
            var previousBackward = _lastLoop >= 0 && _lastBackward;
            if (previous >= 0)
            {
                Seek(previousBackward ? 0f : Duration, previousBackward);
                if (LoopType != LoopType.Yoyo)
                {
                    RewindChildren();
                }
            }

            _lastLoop = loop;
            _lastBackward = backward;
        }

        Seek(eased * Duration, backward);
    }

    internal override void Rewind()
    {
        RewindChildren();
        _lastLoop = -1;
        base.Rewind();
    }

    protected override void OnKilled()
    {
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].Kill();
        }
    }

    private void Seek(float time, bool backward)
    {
        if (backward)
        {
            for (var i = _children.Count - 1; i >= 0; i--)
            {
                SeekChild(_children[i], time);
            }
        }
        else
        {
            for (var i = 0; i < _children.Count; i++)
            {
                SeekChild(_children[i], time);
            }
        }
    }

    private static void SeekChild(Tween child, float time)
    {
        if (!child.IsActive)
        {
            return;
        }

        var local = time - child.SequenceStart;
        var full = child.FullDuration;
        if (local < 0f)
        {
            // Not reached: only a child that already played is put back to its start.
            if (child.HasStarted && child.Elapsed > 0f)
            {
                child.Goto(local, true);
            }

            return;
        }

        if (local >= full && child.IsComplete)
        {
            // Left at its end; re-applying would overwrite later children that tween the same value.
            return;
        }

        child.Goto(Math.Min(local, full), false);
    }

    private void RewindChildren()
    {
        for (var i = _children.Count - 1; i >= 0; i--)
        {
            if (_children[i].IsActive)
            {
                _children[i].Rewind();
            }
        }
    }

    private Sequence Add(Tween tween, float at)
    {
        ArgumentNullException.ThrowIfNull(tween);
        ThrowIfStarted();
        if (tween == this || tween.Parent != null || !tween.IsActive || tween.HasStarted)
        {
            throw new InvalidOperationException("Only a fresh, active tween that is in no sequence can be added to a sequence");
        }

        if (tween.Loops < 0)
        {
            tween.Loops = 1;
        }

        tween.Parent = this;
        Manager.RequestCompaction();
        tween.SequenceStart = at;
        _children.Add(tween);
        _lastStart = at;
        Duration = Math.Max(Duration, at + tween.FullDuration);
        return this;
    }

    private void SortByStart()
    {
        // Insertion sort: stable, so children added at the same time keep their order.
        for (var i = 1; i < _children.Count; i++)
        {
            var child = _children[i];
            var j = i - 1;
            while (j >= 0 && _children[j].SequenceStart > child.SequenceStart)
            {
                _children[j + 1] = _children[j];
                j--;
            }

            _children[j + 1] = child;
        }
    }

    private void ThrowIfStarted()
    {
        if (HasStarted)
        {
            throw new InvalidOperationException("A sequence cannot change once it has started");
        }
    }
}
