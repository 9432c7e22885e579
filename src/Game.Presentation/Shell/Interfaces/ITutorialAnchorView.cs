using MZ.Corvane.Data.Definitions;
using System.Numerics;

namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>A point the tutorial pointer can point at.</summary>
public interface ITutorialAnchorView
{
    TutorialAnchorType Type { get; }

    /// <summary>The anchor's world position.</summary>
    Vector2 Position { get; }
}
