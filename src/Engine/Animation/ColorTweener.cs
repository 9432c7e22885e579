/*
 * Blends a colour from start to end by giving the Tweener base class Color.Lerp as its Evaluate
 * step; the constructor only passes its arguments on.
 */
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Animation;

/// <summary>Tweens a colour channel by channel (straight alpha).</summary>
public sealed class ColorTweener : Tweener<Color>
{
    internal ColorTweener(TweenManager manager, GameObject owner, Func<Color> getter, Action<Color> setter, Color end,
        float duration)
        : base(manager, owner, getter, setter, end, duration)
    {
    }

    protected override Color Evaluate(Color start, Color end, float t) => Color.Lerp(start, end, t);
}
