/*
 * Builds the tweens that animate a rectangle's position, scale, rotation, anchors and size. Each
 * factory pairs a getter and a setter over the live rectangle with an end value and a duration,
 * names the rectangle's object as owner and passes the new tweener through Track. World-space
 * moves go through SetWorldPosition, which turns a world point into a change of anchored position.
 * Position tweens of all kinds therefore write the same property, and two that drive the same axis
 * at once overwrite each other.
 */
using System.Numerics;
using Pellorium.Engine.Ui;

namespace Pellorium.Engine.Animation;

public sealed partial class TweenManager
{
    /// <summary>Tweens the anchored position; the rectangle's object owns the tween.</summary>
    public Vector2Tweener DoAnchorPos(RectTransform rect, Vector2 end, float duration) =>
        Track(new Vector2Tweener(this, rect.GameObject, () => rect.AnchoredPosition, v => rect.AnchoredPosition = v, end, duration));

    /// <summary>
    /// The setter reads the anchored position again on each step and replaces only X, so a Y
    /// changed meanwhile by DoAnchorPosY or other code survives.
    /// </summary>
    public FloatTweener DoAnchorPosX(RectTransform rect, float end, float duration) =>
        Track(new FloatTweener(this, rect.GameObject, () => rect.AnchoredPosition.X,
            x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x }, end, duration));

    public FloatTweener DoAnchorPosY(RectTransform rect, float end, float duration) =>
        Track(new FloatTweener(this, rect.GameObject, () => rect.AnchoredPosition.Y,
            y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y }, end, duration));

    /// <summary>Moves the pivot to <paramref name="end"/> in world space (screen pixels, y up), by changing the
    /// anchored position.</summary>
    public Vector2Tweener DoMove(RectTransform rect, Vector2 end, float duration) =>
        Track(new Vector2Tweener(this, rect.GameObject, () => rect.WorldPosition, v => SetWorldPosition(rect, v), end, duration));

    /// <summary>
    /// Keeps the world Y found at each step, not the one at the start. Under a rotated parent, a
    /// move along world X can change both anchored coordinates.
    /// </summary>
    public FloatTweener DoMoveX(RectTransform rect, float end, float duration) =>
        Track(new FloatTweener(this, rect.GameObject, () => rect.WorldPosition.X,
            x => SetWorldPosition(rect, rect.WorldPosition with { X = x }), end, duration));

    public FloatTweener DoMoveY(RectTransform rect, float end, float duration) =>
        Track(new FloatTweener(this, rect.GameObject, () => rect.WorldPosition.Y,
            y => SetWorldPosition(rect, rect.WorldPosition with { Y = y }), end, duration));

    /// <summary>Moves the pivot to <paramref name="end"/> in the parent's local space.</summary>
    public Vector2Tweener DoLocalMove(RectTransform rect, Vector2 end, float duration) =>
        Track(new Vector2Tweener(this, rect.GameObject, () => rect.LocalPosition,
            v => rect.AnchoredPosition += v - rect.LocalPosition, end, duration));

    public Vector2Tweener DoScale(RectTransform rect, Vector2 end, float duration) =>
        Track(new Vector2Tweener(this, rect.GameObject, () => rect.LocalScale, v => rect.LocalScale = v, end, duration));

    /// <summary>
    /// Both axes end at the same value but start from their own: with end 2, a scale of (1, 3) goes
    /// to (2, 2).
    /// </summary>
    public Vector2Tweener DoScale(RectTransform rect, float end, float duration) => DoScale(rect, new Vector2(end, end), duration);

    /// <summary>Tweens the local rotation (degrees, counter-clockwise); with <paramref name="shortestPath"/> the turn
    /// is at most half a circle.</summary>
    public FloatTweener DoRotate(RectTransform rect, float end, float duration, bool shortestPath = false) =>
        Track(new FloatTweener(this, rect.GameObject, () => rect.LocalRotation, r => rect.LocalRotation = r, end, duration, shortestPath));

    /// <summary>
    /// Writes the lower anchor only; pair it with DoAnchorMax for two different end points, since
    /// DoAnchors drives both to one.
    /// </summary>
    public Vector2Tweener DoAnchorMin(RectTransform rect, Vector2 end, float duration) =>
        Track(new Vector2Tweener(this, rect.GameObject, () => rect.AnchorMin, v => rect.AnchorMin = v, end, duration));

    public Vector2Tweener DoAnchorMax(RectTransform rect, Vector2 end, float duration) =>
        Track(new Vector2Tweener(this, rect.GameObject, () => rect.AnchorMax, v => rect.AnchorMax = v, end, duration));

    /// <summary>Tweens both anchors to the same point (a rectangle pinned to a point of its parent).</summary>
    public Vector2Tweener DoAnchors(RectTransform rect, Vector2 end, float duration) =>
        Track(new Vector2Tweener(this, rect.GameObject, () => rect.AnchorMin, v => rect.SetAnchors(v, v), end, duration));

    public Vector2Tweener DoSizeDelta(RectTransform rect, Vector2 end, float duration) =>
        Track(new Vector2Tweener(this, rect.GameObject, () => rect.SizeDelta, v => rect.SizeDelta = v, end, duration));

    /// <summary>
    /// Works by difference, so it needs no knowledge of anchors or parent size; it relies on
    /// anchored and local position moving by equal amounts.
    /// </summary>
    private static void SetWorldPosition(RectTransform rect, Vector2 world)
    {
        // A rectangle without a parent takes the world point as its local one.
        var local = rect.Parent?.InverseTransformPoint(world) ?? world;
        // With local position (10, 0), anchored position (4, 0) and a target of (25, 0), the gap
        // of 15 gives an anchored position of (19, 0).
        rect.AnchoredPosition += local - rect.LocalPosition;
    }
}
