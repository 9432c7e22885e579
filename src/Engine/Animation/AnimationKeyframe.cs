using System.Numerics;

namespace Pellorium.Engine.Animation;

/// <summary>One key of a track: up to four numbers (x, y for vectors; r, g, b, a for colours; x for single values,
/// 0 or 1 for the active flag) or a text (a sprite path).</summary>
public readonly record struct AnimationKeyframe(float Time, Vector4 Value, string? Text = null);
