using System.Numerics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Ui;

/// <summary>
/// Moves its own rectangle's offsets by one side's inset. The offsets the scene gave it are kept the first time, and
/// every application starts from them again, so a resize replaces the previous inset rather than adding another.
/// Insets are screen pixels; they are divided by the enclosing canvas's scale factor to become layout units.
/// </summary>
public abstract class OffsetSafeAreaViewBase : Component, ISafeAreaView
{
    private Vector2? _baseOffsetMin;
    private Vector2 _baseOffsetMax;

    /// <summary>Adds the inset to the offset-min.</summary>
    public bool Min { get; set; }

    /// <summary>Adds the inset to the offset-max.</summary>
    public bool Max { get; set; }

    /// <summary>Subtracts the inset instead.</summary>
    public bool Invert { get; set; }

    public void ApplySafeArea(SafeArea safeArea)
    {
        if (_baseOffsetMin is not { } baseMin)
        {
            baseMin = RectTransform.OffsetMin;
            _baseOffsetMin = baseMin;
            _baseOffsetMax = RectTransform.OffsetMax;
        }

        var scale = GameObject.GetComponentInParent<Canvas>()?.ScaleFactor ?? 1f;
        var inset = Inset(safeArea) / (scale > 0f ? scale : 1f);
        var shift = Axis * ((Invert ? -1f : 1f) * (float.IsFinite(inset) ? inset : 0f));
        RectTransform.OffsetMin = Min ? baseMin + shift : baseMin;
        RectTransform.OffsetMax = Max ? _baseOffsetMax + shift : _baseOffsetMax;
    }

    /// <summary>(1, 0) for a horizontal inset, (0, 1) for a vertical one.</summary>
    protected abstract Vector2 Axis { get; }

    protected abstract float Inset(SafeArea safeArea);
}
