using System.Numerics;
using Pellorium.Engine.Mathematics;

namespace Pellorium.Engine.Ui;

/// <summary>
/// What every visible widget shows on top of itself, whatever its layout's colours: a light wash while the pointer
/// is over it, a dark one while (and briefly after) it is pressed, and a ring while it has the keyboard's focus. A
/// tint alone cannot brighten the game's dark buttons, so the states would not show.
/// </summary>
public static class SelectableFeedback
{
    public const float RingPixels = 3f;

    public static readonly Color Hover = new(1f, 1f, 1f, 0.12f);

    public static readonly Color Press = new(0f, 0f, 0f, 0.3f);

    public static readonly Color Ring = new(0.96f, 0.94f, 0.88f, 1f);

    /// <summary>The overlay colour for a state, or null for none.</summary>
    public static Color? OverlayFor(SelectionState state) => state switch
    {
        SelectionState.Highlighted => Hover,
        SelectionState.Pressed => Press,
        _ => null,
    };

    internal static void Draw(UiDrawContext context, Selectable selectable, float alpha)
    {
        var rect = selectable.RectTransform.Rect;
        var matrix = selectable.RectTransform.LocalToWorldMatrix;
        var uv = new RectF(0f, 0f, 1f, 1f);
        if (selectable.HasVisibleFeedback && OverlayFor(selectable.VisibleState(context.Time)) is { } overlay)
        {
            context.DrawLocalRect(matrix, rect, null, uv, overlay with { A = overlay.A * alpha });
        }

        // A focused tap area that draws nothing of its own (a whole story card) still shows where the focus is.
        if (!selectable.KeyboardFocused || !selectable.ShowFeedback)
        {
            return;
        }

        var scale = new Vector2(matrix.M11, matrix.M12).Length();
        var width = scale > 0f ? RingPixels / scale : RingPixels;
        var ring = Ring with { A = Ring.A * alpha };
        var outer = new RectF(rect.XMin - width, rect.YMin - width, rect.Width + (2f * width), rect.Height + (2f * width));
        context.DrawLocalRect(matrix, new RectF(outer.XMin, outer.YMin, outer.Width, width), null, uv, ring);
        context.DrawLocalRect(matrix, new RectF(outer.XMin, outer.YMax - width, outer.Width, width), null, uv, ring);
        context.DrawLocalRect(matrix, new RectF(outer.XMin, rect.YMin, width, rect.Height), null, uv, ring);
        context.DrawLocalRect(matrix, new RectF(rect.XMax, rect.YMin, width, rect.Height), null, uv, ring);
    }
}
