using System.Numerics;

namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>The line of a pattern lock, drawn through world points in the order given.</summary>
public interface IPatternLineView
{
    /// <summary>Draws the line through <paramref name="worldPoints"/>; the list is copied, not kept.</summary>
    void SetPoints(IReadOnlyList<Vector2> worldPoints);
}
