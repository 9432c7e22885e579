using System.Numerics;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Rendering;

namespace Pellorium.Engine.Ui;

/// <summary>
/// What a graphic draws through during one draw pass: the renderer, the conversion from world (y up) to screen
/// (y down), the pass's time for blinking carets, and the UI services.
/// </summary>
public sealed class UiDrawContext
{
    internal UiDrawContext(UiSystem system)
    {
        System = system;
    }

    public UiSystem System { get; }

    public IRenderer Renderer { get; internal set; } = null!;

    /// <summary>The current canvas's screen height in pixels.</summary>
    public float ScreenHeight { get; internal set; }

    /// <summary>Seconds since start, as passed to the draw pass.</summary>
    public double Time { get; internal set; }

    public Vector2 ToScreen(Vector2 world) => new(world.X, ScreenHeight - world.Y);

    /// <summary>Draws a quad given by its local corners (y up) through the object's local-to-world matrix.</summary>
    public void DrawLocalQuad(in Matrix3x2 localToWorld, Vector2 bottomLeft, Vector2 topLeft, Vector2 topRight,
        Vector2 bottomRight, ITexture? texture, RectF uv, Color color)
    {
        var quad = new Quad(
            ToScreen(Vector2.Transform(topLeft, localToWorld)),
            ToScreen(Vector2.Transform(topRight, localToWorld)),
            ToScreen(Vector2.Transform(bottomRight, localToWorld)),
            ToScreen(Vector2.Transform(bottomLeft, localToWorld)));
        Renderer.DrawQuad(texture, quad, uv, color);
    }

    /// <summary>Draws an axis-aligned local rectangle.</summary>
    public void DrawLocalRect(in Matrix3x2 localToWorld, RectF local, ITexture? texture, RectF uv, Color color) =>
        DrawLocalQuad(localToWorld, local.Min, new Vector2(local.XMin, local.YMax), local.Max,
            new Vector2(local.XMax, local.YMin), texture, uv, color);

    /// <summary>The screen-space (y down) axis-aligned bounds of a rectangle's world corners.</summary>
    public RectF ToScreenBounds(RectTransform rect)
    {
        var world = rect.GetWorldBounds();
        return new RectF(world.X, ScreenHeight - world.YMax, world.Width, world.Height);
    }
}
