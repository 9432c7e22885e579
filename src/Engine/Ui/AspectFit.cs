using System.Numerics;

namespace Pellorium.Engine.Ui;

/// <summary>The parent-fitting rule shared by the aspect-ratio fitters.</summary>
public static class AspectFit
{
    /// <summary>
    /// Stretches <paramref name="rect"/> over its parent and sizes it to <paramref name="ratio"/> (width / height):
    /// inside the parent when <paramref name="fitInside"/>, else covering it. A positive ratio and parent size are
    /// the caller's to check.
    /// </summary>
    public static void FitToParent(RectTransform rect, Vector2 parentSize, float ratio, bool fitInside)
    {
        rect.SetAnchors(Vector2.Zero, Vector2.One);
        rect.AnchoredPosition = Vector2.Zero;
        var sizeDelta = Vector2.Zero;
        if ((parentSize.Y * ratio < parentSize.X) ^ fitInside)
        {
            sizeDelta.Y = parentSize.X / ratio - parentSize.Y;
        }
        else
        {
            sizeDelta.X = parentSize.Y * ratio - parentSize.X;
        }

        rect.SizeDelta = sizeDelta;
    }
}
