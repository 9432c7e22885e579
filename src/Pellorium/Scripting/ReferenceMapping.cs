using System.Numerics;

namespace Pellorium.Scripting;

/// <summary>Maps a point in reference pixels (1920×1080, y down) to window pixels.</summary>
public delegate Vector2 ReferenceMapping(Vector2 reference, Vector2 windowSize);

/// <summary>Reference-to-window mappings for <see cref="ScriptPlayer"/>.</summary>
public static class ReferenceMappings
{
    public const float ReferenceWidth = 1920f;
    public const float ReferenceHeight = 1080f;

    /// <summary>
    /// Scales uniformly by windowWidth/1920 and centres the 1080-high reference band vertically; this is the canvas
    /// rule of a 1920-wide UI. The UI may install its own mapping when its canvas scales differently.
    /// </summary>
    public static Vector2 FitWidth(Vector2 reference, Vector2 windowSize)
    {
        var scale = windowSize.X / ReferenceWidth;
        var top = (windowSize.Y - (ReferenceHeight * scale)) * 0.5f;
        return new Vector2(reference.X * scale, (reference.Y * scale) + top);
    }
}
