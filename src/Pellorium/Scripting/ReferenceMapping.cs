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
    /// Scales uniformly by windowHeight/1080 and centres the 1920-wide reference band horizontally: the rule of the
    /// game's canvases, which follow the height of landscape windows from 16:9 to 2:1.
    /// </summary>
    public static Vector2 FitHeight(Vector2 reference, Vector2 windowSize)
    {
        var scale = windowSize.Y / ReferenceHeight;
        var left = (windowSize.X - (ReferenceWidth * scale)) * 0.5f;
        return new Vector2((reference.X * scale) + left, reference.Y * scale);
    }

    /// <summary>
    /// Scales uniformly so the whole 1920×1080 reference fits the window and centres it: the rule of the game's
    /// canvases (they expand), the same as <see cref="FitHeight"/> on windows of 16:9 or wider.
    /// </summary>
    public static Vector2 Fit(Vector2 reference, Vector2 windowSize)
    {
        var scale = MathF.Min(windowSize.X / ReferenceWidth, windowSize.Y / ReferenceHeight);
        var left = (windowSize.X - (ReferenceWidth * scale)) * 0.5f;
        var top = (windowSize.Y - (ReferenceHeight * scale)) * 0.5f;
        return new Vector2((reference.X * scale) + left, (reference.Y * scale) + top);
    }
}
