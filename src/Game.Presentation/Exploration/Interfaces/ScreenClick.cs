using System.Numerics;

namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>One pointer click on the screen picture: the normalised point (u right, v up over the drawn picture),
/// or <see cref="Sentinel"/> when the click missed the picture, and the pointer position in screen pixels.</summary>
public readonly record struct ScreenClick(Vector2 Point, Vector2 PointerPosition)
{
    public static Vector2 Sentinel { get; } = new(-1f, -1f);
}
