using System.Numerics;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>
/// A scroll strip: dragged and flung by the player, it glides to a stop, then settles on the number nearest its
/// reading point and reports once. A strip closed while it still glides reports nothing.
/// </summary>
internal sealed class ScrollBoxView : Component, IScrollBoxView, IUpdatable
{
    private readonly List<ScrollBoxElementView> _elements = [];
    private Action? _onChange;
    private bool _moving;

    public ScrollRect? ScrollRect { get; set; }

    /// <summary>The reading point.</summary>
    public RectTransform? Center { get; set; }

    /// <summary>Below this speed (reference pixels a second) the glide ends and the strip settles.</summary>
    public float SettleSpeed { get; set; } = 60f;

    /// <summary>The share of the remaining distance the settling covers each second.</summary>
    public float SnapRate { get; set; } = 14f;

    public string CurrentNumber => Nearest()?.Number ?? string.Empty;

    public void SetOnChange(Action onChange) => _onChange = onChange;

    public bool ShowNumber(string number)
    {
        ReadElements();
        var element = _elements.FirstOrDefault(e => e.IsActiveAndEnabled && e.Number == number);
        if (element == null || ScrollRect?.Content == null)
        {
            return false;
        }

        ScrollRect.StopMovement();
        ScrollRect.Content.AnchoredPosition += OffsetTo(element);
        _moving = false;
        return true;
    }

    public void Lock()
    {
        if (ScrollRect != null)
        {
            ScrollRect.StopMovement();
            ScrollRect.Enabled = false;
        }

        _moving = false;
    }

    public void Update()
    {
        if (ScrollRect is not { Enabled: true, Content: { } content })
        {
            return;
        }

        if (ScrollRect.IsDragging)
        {
            _moving = true;
            return;
        }

        if (!_moving || ScrollRect.Velocity.Length() > SettleSpeed || Nearest() is not { } nearest)
        {
            return;
        }

        ScrollRect.StopMovement();
        var offset = OffsetTo(nearest);
        if (offset.Length() < 0.5f)
        {
            content.AnchoredPosition += offset;
            _moving = false;
            _onChange?.Invoke();
            return;
        }

        var deltaTime = ScrollRect.DeltaTime?.Invoke() ?? ScrollRect.DefaultDeltaTime;
        content.AnchoredPosition += offset * Math.Clamp(SnapRate * deltaTime, 0f, 1f);
    }

    private ScrollBoxElementView? Nearest()
    {
        ReadElements();
        var centre = (Center ?? GameObject.RectTransform).WorldPosition;
        ScrollBoxElementView? best = null;
        var bestDistance = float.MaxValue;
        foreach (var element in _elements)
        {
            var distance = Vector2.Distance(element.GameObject.RectTransform.WorldPosition, centre);
            if (element.IsActiveAndEnabled && distance < bestDistance)
            {
                best = element;
                bestDistance = distance;
            }
        }

        return best;
    }

    /// <summary>The move of the strip's content, in its parent's units, that brings the element to the reading point.</summary>
    private Vector2 OffsetTo(ScrollBoxElementView element)
    {
        var parent = ScrollRect!.Content!.Parent ?? GameObject.RectTransform;
        var centre = parent.InverseTransformPoint((Center ?? GameObject.RectTransform).WorldPosition);
        var offset = centre - parent.InverseTransformPoint(element.GameObject.RectTransform.WorldPosition);
        return new Vector2(ScrollRect.Horizontal ? offset.X : 0f, ScrollRect.Vertical ? offset.Y : 0f);
    }

    private void ReadElements()
    {
        if (_elements.Count == 0)
        {
            GameObject.GetComponentsInChildren(_elements, includeInactive: true);
        }
    }
}
