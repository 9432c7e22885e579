using System.Numerics;
using Pellorium.Engine.Mathematics;

namespace Pellorium.Engine.Rendering;

/// <summary>
/// What drawable components emit once per drawn frame, in hierarchy order, in screen pixels with y growing
/// downward. The desktop backend batches consecutive calls that share a texture or font atlas.
/// </summary>
public interface IRenderer
{
    /// <summary>Draws a textured (or, with a null texture, solid) quad; <paramref name="uv"/> is 0..1 in the texture
    /// with v growing downward.</summary>
    void DrawQuad(ITexture? texture, in Quad quad, RectF uv, Color color);

    /// <summary>Draws one run of text on one line; <paramref name="position"/> is the top-left of the line box.
    /// <paramref name="rotation"/> is in radians, clockwise on screen, about <paramref name="position"/>.</summary>
    void DrawText(IFont font, string text, float size, Vector2 position, Color color, float rotation = 0f);

    /// <summary>Restricts drawing to the intersection of the current clip and <paramref name="screenRect"/>.</summary>
    void PushClip(RectF screenRect);

    void PopClip();
}
