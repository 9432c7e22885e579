using System.Numerics;
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Ui;

/// <summary>
/// The rectangle of an object, relative to its parent's rectangle, in reference-resolution units with y growing
/// upward as in a canvas: anchors (0..1 of the parent), pivot (0..1 of the own rect), the anchored position of the
/// pivot relative to the anchor reference point, and the size delta (size beyond the anchors' span).
/// </summary>
public sealed partial class RectTransform
{
    internal RectTransform(GameObject gameObject)
    {
        GameObject = gameObject;
    }

    public GameObject GameObject { get; }

    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchoredPosition { get; set; }

    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Rotation about the pivot in degrees, counter-clockwise.</summary>
    public float LocalRotation { get; set; }
}
