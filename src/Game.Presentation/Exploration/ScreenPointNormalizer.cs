using System.Numerics;
using MZ.Corvane.Presentation.Exploration.Interfaces;

namespace MZ.Corvane.Presentation.Exploration;

/// <summary>Turns a point in the picture rectangle's local space (y up) into the normalised point of the drawn
/// picture: u from its left edge, v from its bottom edge.</summary>
public static class ScreenPointNormalizer
{
    /// <param name="local">The point in the rectangle's local space.</param>
    /// <param name="rectMin">The rectangle's bottom-left corner in the same space.</param>
    /// <param name="rectSize">The rectangle's size.</param>
    /// <param name="pictureAspect">Width over height of a picture drawn letterboxed inside the rectangle, or 0 when
    /// the picture fills the rectangle.</param>
    /// <returns>The normalised point, or <see cref="ScreenClick.Sentinel"/> when the point misses the picture (on a
    /// letterbox bar or outside the rectangle).</returns>
    public static Vector2 Normalize(Vector2 local, Vector2 rectMin, Vector2 rectSize, float pictureAspect)
    {
        if (rectSize.X <= 0f || rectSize.Y <= 0f)
        {
            return ScreenClick.Sentinel;
        }

        var min = rectMin;
        var size = rectSize;
        if (pictureAspect > 0f)
        {
            if (size.X / size.Y > pictureAspect)
            {
                var width = size.Y * pictureAspect;
                min.X += (size.X - width) * 0.5f;
                size.X = width;
            }
            else
            {
                var height = size.X / pictureAspect;
                min.Y += (size.Y - height) * 0.5f;
                size.Y = height;
            }
        }

        var u = (local.X - min.X) / size.X;
        var v = (local.Y - min.Y) / size.Y;
        return u is < 0f or > 1f || v is < 0f or > 1f ? ScreenClick.Sentinel : new Vector2(u, v);
    }
}
