using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Animation;

/// <summary>A tween of one value read and written through delegates; the start value is read when the delay has
/// passed for the first time, unless <see cref="TweenExtensions.From{T}"/> gave one.</summary>
public abstract class Tweener<T> : Tween where T : struct
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private bool _hasFrom;

    private protected Tweener(TweenManager manager, GameObject owner, Func<T> getter, Action<T> setter, T end, float duration)
        : base(manager, owner)
    {
        _getter = getter;
        _setter = setter;
        EndValue = end;
        Duration = Math.Max(duration, 0f);
        Ease = manager.DefaultEase;
    }

    public T StartValue { get; private set; }

    public T EndValue { get; private set; }

    /// <summary>Sets the start value and applies it at once.</summary>
    internal void SetFrom(T value)
    {
        StartValue = value;
        _hasFrom = true;
        _setter(value);
    }

    protected override void OnStartup()
    {
        if (!_hasFrom)
        {
            StartValue = _getter();
        }

        EndValue = AdjustEnd(StartValue, EndValue);
    }

    protected override void Apply(float eased, long loop, bool backward)
    {
        var cycles = LoopType == LoopType.Incremental ? loop : 0;
        _setter(Evaluate(StartValue, EndValue, eased + cycles));
    }

    /// <summary>The value at progress <paramref name="t"/> (beyond 1 for incremental loops).</summary>
    protected abstract T Evaluate(T start, T end, float t);

    /// <summary>Lets a tween change its end once the start is known (shortest rotation).</summary>
    protected virtual T AdjustEnd(T start, T end) => end;
}
