using System.Numerics;
using Pellorium.Engine.Ui;

namespace Pellorium.Engine.Layouts;

/// <summary>
/// The <c>rect:</c> of an object; only the given parts are applied, in this order: anchors, pivot, then either the
/// offsets or the position and size, then scale and rotation. Anchors that stretch an axis set the size delta of
/// that axis to 0 unless <c>size</c> or <c>offsets</c> is given, so <c>anchor: stretch</c> alone fills the parent.
/// </summary>
internal sealed class RectSpec
{
    public (Vector2 Min, Vector2 Max)? Anchor { get; init; }

    public Vector2? Pivot { get; init; }

    public Vector2? Position { get; init; }

    public Vector2? Size { get; init; }

    /// <summary>Left, bottom, right, top insets from the anchor rectangle.</summary>
    public Vector4? Offsets { get; init; }

    public Vector2? Scale { get; init; }

    public float? Rotation { get; init; }

    public void ApplyTo(RectTransform rect)
    {
        if (Anchor is var (min, max))
        {
            rect.AnchorMin = min;
            rect.AnchorMax = max;
            if (Size == null && Offsets == null)
            {
                var size = rect.SizeDelta;
                rect.SizeDelta = new Vector2(min.X != max.X ? 0f : size.X, min.Y != max.Y ? 0f : size.Y);
            }
        }

        if (Pivot is { } pivot)
        {
            rect.Pivot = pivot;
        }

        if (Offsets is { } o)
        {
            var offsetMin = new Vector2(o.X, o.Y);
            var offsetMax = new Vector2(-o.Z, -o.W);
            var sizeDelta = offsetMax - offsetMin;
            rect.SizeDelta = sizeDelta;
            rect.AnchoredPosition = offsetMin + sizeDelta * rect.Pivot;
        }

        if (Position is { } position)
        {
            rect.AnchoredPosition = position;
        }

        if (Size is { } sizeDelta2)
        {
            rect.SizeDelta = sizeDelta2;
        }

        if (Scale is { } scale)
        {
            rect.LocalScale = scale;
        }

        if (Rotation is { } rotation)
        {
            rect.LocalRotation = rotation;
        }
    }
}
