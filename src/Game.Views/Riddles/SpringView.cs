using System.Numerics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>The spring under a lock plug, stretched from its fixed base up to the plug's bottom edge.</summary>
internal sealed class SpringView : Component
{
    /// <summary>Where the spring meets the plug; it moves with the plug.</summary>
    public RectTransform? TopElement { get; set; }

    /// <summary>The spring's fixed base.</summary>
    public RectTransform? BottomElement { get; set; }

    public void Redraw()
    {
        if (TopElement == null || BottomElement == null || RectTransform.Parent is not { } parent)
        {
            return;
        }

        var top = parent.InverseTransformPoint(TopElement.WorldPosition).Y;
        var bottom = parent.InverseTransformPoint(BottomElement.WorldPosition).Y;
        var rect = RectTransform;
        rect.SizeDelta = new Vector2(rect.SizeDelta.X, Math.Max(0f, top - bottom));

        // The spring's pivot sits on its bottom edge, so its base stays on the fixed point.
        rect.AnchoredPosition += new Vector2(0f, bottom - rect.LocalPosition.Y);
    }

    protected override void Awake() => Redraw();
}
