using System.Numerics;
using Pellorium.Engine.Ui;

namespace Pellorium.Engine.Input;

/// <summary>
/// Conversions between window pixels (origin top-left, y down, as the backend and <see cref="InputFrame"/> report
/// them) and the canvas world space (pixels, origin bottom-left, y up). This is the one place where the engine flips
/// the y axis.
/// </summary>
public static class PointerUtility
{
    public static Vector2 ScreenToWorld(Vector2 screenPointYDown, float screenHeight) =>
        new(screenPointYDown.X, screenHeight - screenPointYDown.Y);

    public static Vector2 WorldToScreen(Vector2 worldPoint, float screenHeight) =>
        new(worldPoint.X, screenHeight - worldPoint.Y);

    /// <summary>
    /// Converts a window point into <paramref name="rect"/>'s local space (origin at its pivot, y up). Returns false,
    /// with <paramref name="local"/> zero, when the rectangle is collapsed (a zero scale somewhere up its chain), since
    /// no local point corresponds to the screen point then.
    /// </summary>
    public static bool ScreenPointToLocalPoint(RectTransform rect, Vector2 screenPointYDown, float screenHeight, out Vector2 local)
    {
        ArgumentNullException.ThrowIfNull(rect);
        if (!Matrix3x2.Invert(rect.LocalToWorldMatrix, out var worldToLocal))
        {
            local = Vector2.Zero;
            return false;
        }

        local = Vector2.Transform(ScreenToWorld(screenPointYDown, screenHeight), worldToLocal);
        return float.IsFinite(local.X) && float.IsFinite(local.Y);
    }

    /// <summary>True when the window point lies inside the (possibly rotated) rectangle; false for a collapsed one.</summary>
    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPointYDown, float screenHeight) =>
        ScreenPointToLocalPoint(rect, screenPointYDown, screenHeight, out var local) && rect.Rect.Contains(local);
}
