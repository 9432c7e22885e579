using System.Numerics;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Animation;

public sealed partial class TweenManager
{
    /// <summary>Tweens the colour of <paramref name="target"/>. The owner defaults to the target's object when the
    /// target is a component.</summary>
    public ColorTweener DoColor(IColorTweenTarget target, Color end, float duration, GameObject? owner = null) =>
        Track(new ColorTweener(this, OwnerOf(target, owner), () => target.Color, c => target.Color = c, end, duration));

    /// <summary>Tweens only the alpha of a coloured target.</summary>
    public FloatTweener DoFade(IColorTweenTarget target, float end, float duration, GameObject? owner = null) =>
        Track(new FloatTweener(this, OwnerOf(target, owner), () => target.Color.A,
            a => target.Color = target.Color with { A = a }, end, duration));

    /// <summary>Tweens a group opacity.</summary>
    public FloatTweener DoFade(IAlphaTweenTarget target, float end, float duration, GameObject? owner = null) =>
        Track(new FloatTweener(this, OwnerOf(target, owner), () => target.Alpha, a => target.Alpha = a, end, duration));

    /// <summary>Tweens any float through a getter and a setter.</summary>
    public FloatTweener To(GameObject owner, Func<float> getter, Action<float> setter, float end, float duration) =>
        Track(new FloatTweener(this, owner, getter, setter, end, duration));

    public Vector2Tweener To(GameObject owner, Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Track(new Vector2Tweener(this, owner, getter, setter, end, duration));

    public ColorTweener To(GameObject owner, Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Track(new ColorTweener(this, owner, getter, setter, end, duration));

    /// <summary>A tween that only waits; useful as an awaitable delay tied to an object's life.</summary>
    public FloatTweener Delay(GameObject owner, float seconds)
    {
        var value = 0f;
        return Track(new FloatTweener(this, owner, () => value, v => value = v, 1f, seconds));
    }

    private static GameObject OwnerOf(object target, GameObject? owner)
    {
        ArgumentNullException.ThrowIfNull(target);
        return owner ?? (target as Component)?.GameObject
            ?? throw new ArgumentException("A tween target that is not an attached component needs an explicit owner", nameof(owner));
    }
}
