/*
 * Stands in for a real renderer so that tests can compare what was drawn. Quads, texts and clip
 * changes share the one ordered Calls list, so order across the kinds can be asserted. Quads and
 * Texts keep the unrounded values.
 */
using System.Numerics;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Rendering;

namespace Pellorium.Engine.Tests.Ui;

/// <summary>Records every call as a readable line and keeps the quads and texts for assertions.</summary>
internal sealed class RecordingRenderer : IRenderer
{
    public List<string> Calls { get; } = [];

    public List<(ITexture? Texture, Quad Quad, RectF Uv, Color Color)> Quads { get; } = [];

    public List<(IFont Font, string Text, float Size, Vector2 Position, Color Color)> Texts { get; } = [];

    public void DrawQuad(ITexture? texture, in Quad quad, RectF uv, Color color)
    {
        Quads.Add((texture, quad, uv, color));
        // Only two opposite corners and the alpha are written, rounded; check the texture, UV or
        // the other corners through Quads.
        Calls.Add($"quad {quad.TopLeft.X:0.#},{quad.TopLeft.Y:0.#} {quad.BottomRight.X:0.#},{quad.BottomRight.Y:0.#} a={color.A:0.##}");
    }

    public void DrawText(IFont font, string text, float size, Vector2 position, Color color, float rotation = 0f)
    {
        Texts.Add((font, text, size, position, color));
        Calls.Add($"text '{text}' {font.Path} {size:0.#} at {position.X:0.#},{position.Y:0.#}");
    }

    public void PushClip(RectF screenRect) => Calls.Add($"clip {screenRect.X:0.#},{screenRect.Y:0.#} {screenRect.Width:0.#}x{screenRect.Height:0.#}");

    public void PopClip() => Calls.Add("unclip");
}
