using System.Numerics;

namespace Pellorium.Engine.Rendering;

/// <summary>Four corners in screen pixels (y down): top-left, top-right, bottom-right, bottom-left.</summary>
public readonly record struct Quad(Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight, Vector2 BottomLeft);
