using System.Numerics;
using Pellorium.Engine.Animation;
using Pellorium.Engine.Input;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Ui;

/// <summary>
/// A drawable UI component. The draw pass calls <see cref="OnDraw"/> once per frame in hierarchy order while the
/// component is enabled and its object active. Its rectangle is its pointer target unless
/// <see cref="RaycastTarget"/> is off.
/// </summary>
public abstract class Graphic : Component, IRaycastTarget, IColorTweenTarget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>A multiplier set by a selectable's colour transition; white when none.</summary>
    public Color TintColor { get; set; } = Color.White;

    public bool RaycastTarget { get; set; } = true;

    /// <summary>Set by the UI system when it first sees this graphic; null while the graphic was never laid out
    /// or drawn by one.</summary>
    public UiSystem? System { get; internal set; }

    public virtual bool IsRaycastHit(Vector2 worldPoint) => RaycastTarget && RectTransform.ContainsWorldPoint(worldPoint);

    /// <summary>True when the graphic may draw outside its rectangle, so that masks must not skip it by its
    /// rectangle alone.</summary>
    protected internal virtual bool DrawsOutsideRect => false;

    /// <summary>Emits this graphic's quads and text runs. <paramref name="alpha"/> is the inherited canvas-group
    /// alpha to multiply into every colour.</summary>
    protected internal abstract void OnDraw(UiDrawContext context, float alpha);

    /// <summary>The colour to draw with: own colour × transition tint, alpha × inherited alpha.</summary>
    protected Color EffectiveColor(float alpha)
    {
        var color = Color * TintColor;
        return color with { A = color.A * alpha };
    }

    /// <summary>Asks the owning UI system to lay out again the layout this graphic sits in.</summary>
    protected void SetLayoutDirty() => LayoutVersion++;

    /// <summary>Grows when a property that changes the preferred size changes; the layout pass watches it.</summary>
    public int LayoutVersion { get; private set; }
}
