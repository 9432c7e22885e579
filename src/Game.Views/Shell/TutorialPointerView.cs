/*
 * Places the tutorial hand and runs one looping animation at a time: a bob at a point, or a drag
 * from one point to another. Show and ShowDragAnimation both kill the running sequence before
 * starting their own, and Hide kills it and deactivates the object. All placement goes through
 * SetWorldPosition, which turns a world point into an anchored offset.
 */
using System.Numerics;
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Animation;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Shell;

/// <summary>The tutorial's hand: its tip (the pivot) sits on the anchor and it bobs up and back once a second.</summary>
internal sealed class TutorialPointerView : Component, ITutorialPointerView
{
    /// <summary>The bob's full height in canvas units; the pointer rises half of it.</summary>
    public const float BobHeight = 48f;

    private readonly TweenManager _tweens;
    private Tween? _sequence;
    private float _width;

    public TutorialPointerView(TweenManager tweens)
    {
        _tweens = tweens;
    }

    public void Show(Vector2 position, float rotation)
    {
        GameObject.SetActive(true);
        var rect = GameObject.RectTransform;
        SetWorldPosition(rect, position);
        rect.LocalRotation = rotation;
        _sequence?.Kill();
        // Read after the placement, so each bob rises 24 units (half of 48) from the new point and
        // comes back to it.
        var y0 = rect.WorldPosition.Y;
        _sequence = _tweens.Sequence(GameObject)
            .Append(_tweens.DoMoveY(rect, y0 + BobHeight * 0.5f, 0.5f))
            .Append(_tweens.DoMoveY(rect, y0, 0.5f))
            .SetLoops(-1);
    }

    /// <summary>
    /// Both ends are shifted right by half the width measured in Awake. One pass lasts 4 seconds:
    /// 0.5 waiting, 0.5 turning to 25, 0.5 waiting, 1.5 moving and 1 resting at the end.
    /// </summary>
    public void ShowDragAnimation(Vector2 startPosition, Vector2 endPosition)
    {
        _sequence?.Kill();
        var rect = GameObject.RectTransform;
        var start = startPosition with { X = startPosition.X + _width * 0.5f };
        var end = endPosition with { X = endPosition.X + _width * 0.5f };
        SetWorldPosition(rect, start);
        rect.LocalRotation = 0;
        GameObject.SetActive(true);
        _sequence = _tweens.Sequence(GameObject)
            .AppendInterval(0.5f)
            .Append(_tweens.DoRotate(rect, 25f, 0.5f))
            .AppendInterval(0.5f)
            .Append(_tweens.DoMove(rect, end, 1.5f))
            .AppendInterval(1f)
            .AppendCallback(() =>
            {
                // Puts the hand back at the start, unrotated, before the loop begins its next
                // pass.
                SetWorldPosition(rect, start);
                rect.LocalRotation = 0;
            })
            .SetLoops(-1);
    }

    public void Hide()
    {
        _sequence?.Kill();
        _sequence = null;
        GameObject.SetActive(false);
    }

    protected override void Awake() => _width = GameObject.RectTransform.Rect.Width;

    /// <summary>
    /// Moves by a difference because the anchored position is counted from the anchors, not from
    /// the parent's origin: with a local X of 10 and a target of 25, the anchored X grows by 15.
    /// Without a parent the world point serves as the local one.
    /// </summary>
    private static void SetWorldPosition(RectTransform rect, Vector2 world)
    {
        var local = rect.Parent?.InverseTransformPoint(world) ?? world;
        rect.AnchoredPosition += local - rect.LocalPosition;
    }
}
