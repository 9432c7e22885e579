using System.Numerics;

namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>Where a found clue's picture flies to, and what it is parented to on the way; one per scene.</summary>
public interface IClueAnimationCenterView
{
    Vector2 GetPosition();
}
