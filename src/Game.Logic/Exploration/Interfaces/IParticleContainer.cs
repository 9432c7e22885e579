using System.Numerics;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>The last accepted tap, for the tap effects.</summary>
public interface IParticleContainer
{
    /// <summary>The normalised point of the last accepted tap.</summary>
    Vector2 ScreenParticleAnchor { get; set; }

    /// <summary>The pointer position of that tap, in screen pixels.</summary>
    Vector2 LastInputPosition { get; set; }

    /// <summary>True from an accepted tap until the first burst after it, or until the screen changes without a
    /// tap.</summary>
    bool Available { get; set; }
}
