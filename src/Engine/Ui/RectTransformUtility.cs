using System.Numerics;

namespace Pellorium.Engine.Ui;

/// <summary>Conversions between screen points (pixels, y down) and rectangles, through the rectangle's root canvas.</summary>
public static class RectTransformUtility
{
    /// <summary>Converts <paramref name="screenPoint"/> to <paramref name="rect"/>'s local space. False when the
    /// rectangle is not under a <see cref="Canvas"/> or cannot be inverted.</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, out Vector2 local)
    {
        var canvas = FindRootCanvas(rect);
        if (canvas == null)
        {
            local = default;
            return false;
        }

        return canvas.ScreenPointToLocalPointInRectangle(rect, screenPoint, out local);
    }

    /// <summary>True when the screen point (y down) falls inside the rectangle.</summary>
    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint) =>
        ScreenPointToLocalPointInRectangle(rect, screenPoint, out var local) && rect.Rect.Contains(local);

    /// <summary>The top-most canvas above (or on) the rectangle's object.</summary>
    public static Canvas? FindRootCanvas(RectTransform rect)
    {
        Canvas? found = null;
        for (var current = rect.GameObject; current != null; current = current.Parent)
        {
            var canvas = current.GetComponent<Canvas>();
            if (canvas != null)
            {
                found = canvas;
            }
        }

        return found;
    }
}
