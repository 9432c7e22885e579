using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Shell;

/// <summary>Watches the launcher's list and reports the card nearest the middle of the viewport once a drag has
/// settled. Nothing is reported before the player first drags, so the card opened at launch keeps its
/// background.</summary>
internal sealed class StoriesScrollSnap : Component, IUpdatable
{
    private const float SettledSpeed = 30f;

    private bool _dragged;
    private int _centred;

    public ScrollRect? ScrollRect { get; set; }

    public StoriesScrollCallbackView? Callback { get; set; }

    public void Update()
    {
        if (ScrollRect?.Content is not { } content || Callback == null)
        {
            return;
        }

        if (ScrollRect.IsDragging)
        {
            _dragged = true;
            return;
        }

        if (!_dragged || ScrollRect.Velocity.LengthSquared() > SettledSpeed * SettledSpeed)
        {
            return;
        }

        _dragged = false;
        var centre = ScrollRect.ViewRect.GetWorldBounds().Center.Y;
        var nearest = -1;
        var nearestDistance = float.MaxValue;
        var index = 0;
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
            }

            index++;
        }

        if (nearest >= 0 && nearest != _centred)
        {
            var previous = _centred;
            _centred = nearest;
            Callback.HandleCentred(nearest, previous);
        }
    }
}
