using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Shell;

/// <summary>
/// Snaps the launcher's list to the card nearest the middle of the viewport once a drag has settled, and reports
/// that card. The list glides there over a few frames (within the list's ends, so the first and last cards stop at
/// the edge); a new drag takes over at once. Nothing happens before the player first drags, so the card opened at
/// launch keeps its background.
/// </summary>
internal sealed class StoriesScrollSnap : Component, IUpdatable
{
    private const float SettledSpeed = 30f;

    // The share of the remaining way covered each frame, and how near counts as there.
    private const float GlidePerFrame = 0.25f;
    private const float Arrived = 0.0005f;

    private bool _dragged;
    private int _centred;
    private float? _target;

    public ScrollRect? ScrollRect { get; set; }

    public StoriesScrollCallbackView? Callback { get; set; }

    /// <summary>True while the list glides to the card it snapped to.</summary>
    public bool IsSnapping => _target.HasValue;

    public void Update()
    {
        if (ScrollRect?.Content is not { } content || Callback == null)
        {
            return;
        }

        if (ScrollRect.IsDragging)
        {
            _dragged = true;
            _target = null;
            return;
        }

        if (_target is { } target)
        {
            Glide(ScrollRect, target);
            return;
        }

        if (!_dragged || ScrollRect.Velocity.LengthSquared() > SettledSpeed * SettledSpeed)
        {
            return;
        }

        _dragged = false;
        var nearest = NearestCard(ScrollRect, content, out var card);
        if (nearest < 0)
        {
            return;
        }

        _target = SnapPosition(ScrollRect, content, card!);
        ScrollRect.StopMovement();
        if (nearest != _centred)
        {
            _centred = nearest;
            Callback.HandleCentred(nearest);
        }
    }

    private void Glide(ScrollRect scrollRect, float target)
    {
        var current = scrollRect.VerticalNormalizedPosition;
        var next = current + ((target - current) * GlidePerFrame);
        if (MathF.Abs(target - next) < Arrived)
        {
            next = target;
            _target = null;
        }

        scrollRect.StopMovement();
        scrollRect.VerticalNormalizedPosition = next;
    }

    private static int NearestCard(ScrollRect scrollRect, RectTransform content, out GameObject? card)
    {
        var centre = scrollRect.ViewRect.GetWorldBounds().Center.Y;
        var nearest = -1;
        var nearestDistance = float.MaxValue;
        var index = 0;
        card = null;
        foreach (var child in content.GameObject.Children)
        {
            if (!child.ActiveSelf)
            {
                continue;
            }

            var distance = MathF.Abs(child.RectTransform.GetWorldBounds().Center.Y - centre);
            if (distance < nearestDistance)
            {
                nearestDistance = distance;
                nearest = index;
                card = child;
            }

            index++;
        }

        return nearest;
    }

    // The vertical scroll position (0 shows the content's bottom, 1 its top) that puts the card's middle on the
    // viewport's middle, clamped to the list's ends; the current one when the content fits the viewport.
    private static float SnapPosition(ScrollRect scrollRect, RectTransform content, GameObject card)
    {
        var view = scrollRect.ViewRect.GetWorldBounds();
        var list = content.GetWorldBounds();
        var hidden = list.Height - view.Height;
        if (hidden <= 0.5f)
        {
            return scrollRect.VerticalNormalizedPosition;
        }

        var listBottom = list.YMin + (view.Center.Y - card.RectTransform.GetWorldBounds().Center.Y);
        return Math.Clamp((view.YMin - listBottom) / hidden, 0f, 1f);
    }
}
