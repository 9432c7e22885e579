using System.Numerics;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>One tap handler of the game screen. The click handler offers a tap to the handlers in ascending
/// <see cref="Priority"/> until one takes it.</summary>
public interface IScreenClickHandleSystem
{
    /// <summary>True when this handler took the tap; the point is normalised (u right, v up, both 0..1).</summary>
    bool HandleClick(Vector2 point);

    int Priority { get; }
}
