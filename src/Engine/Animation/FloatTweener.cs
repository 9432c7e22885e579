using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Animation;

/// <summary>Tweens a float; as a rotation it may take the shortest way round.</summary>
public sealed class FloatTweener : Tweener<float>
{
    internal FloatTweener(TweenManager manager, GameObject owner, Func<float> getter, Action<float> setter, float end,
        float duration, bool shortestAngle = false)
        : base(manager, owner, getter, setter, end, duration)
    {
        ShortestAngle = shortestAngle;
    }

    /// <summary>When true the value is an angle in degrees and the end is moved by whole turns so that the tween
    /// turns at most 180 degrees.</summary>
    public bool ShortestAngle { get; }

    protected override float Evaluate(float start, float end, float t) => start + (end - start) * t;

    protected override float AdjustEnd(float start, float end)
    {
        if (!ShortestAngle)
        {
            return end;
        }

        var delta = (end - start) % 360f;
        if (delta > 180f)
        {
            delta -= 360f;
        }
        else if (delta < -180f)
        {
            delta += 360f;
        }

        return start + delta;
    }
}
