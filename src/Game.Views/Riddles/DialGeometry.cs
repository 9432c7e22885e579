using System.Numerics;

namespace MZ.Corvane.Views.Riddles;

/// <summary>Angles between pointer positions round a dial's centre, in degrees.</summary>
internal static class DialGeometry
{
    /// <summary>The unsigned angle between two vectors, 0 when either is too short to have a direction.</summary>
    public static float UnsignedAngle(Vector2 from, Vector2 to)
    {
        var lengths = from.Length() * to.Length();
        if (lengths < 1e-15f)
        {
            return 0f;
        }

        return MathF.Acos(Math.Clamp(Vector2.Dot(from, to) / lengths, -1f, 1f)) * (180f / MathF.PI);
    }

    /// <summary>The turn from <paramref name="from"/> to <paramref name="to"/> about the origin, counter-clockwise
    /// positive: the unsigned angle, signed by the 2D cross product.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to)
    {
        var cross = (from.X * to.Y) - (from.Y * to.X);
        var angle = UnsignedAngle(from, to);
        return cross < 0f ? -angle : angle;
    }
}
