/*
 * Adds the straight-line blend for pairs of floats; the base class reads the start and writes the
 * result.
 */
using System.Numerics;
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Animation;

/// <summary>Tweens a 2D vector (positions, scales, anchors, sizes).</summary>
public sealed class Vector2Tweener : Tweener<Vector2>
{
    internal Vector2Tweener(TweenManager manager, GameObject owner, Func<Vector2> getter, Action<Vector2> setter,
        Vector2 end, float duration)
        : base(manager, owner, getter, setter, end, duration)
    {
    }

    /// <summary>
    /// Progress is not clamped: t = 2.5 from 0 to 10 gives 25.
    /// </summary>
    protected override Vector2 Evaluate(Vector2 start, Vector2 end, float t) => start + (end - start) * t;
}
