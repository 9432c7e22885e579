using System.Drawing;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>Rectangles in layout units: the canvas's world pixels divided by its scale factor, so a measure taken
/// there means the same at every window size.</summary>
internal static class LayoutSpace
{
    public static RectangleF Bounds(RectTransform rect)
    {
        var world = rect.GetWorldBounds();
        var scale = rect.GameObject.Scene?.GetComponent<Canvas>() is { ScaleFactor: > 0f } canvas ? canvas.ScaleFactor : 1f;
        return new RectangleF(world.X / scale, world.Y / scale, world.Width / scale, world.Height / scale);
    }
}
