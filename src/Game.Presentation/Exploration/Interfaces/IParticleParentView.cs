using System.Numerics;

namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>Where particle pieces are created, over the screen picture.</summary>
public interface IParticleParentView
{
    /// <summary>Creates the piece as a child anchored at the normalised point; the piece removes itself when its
    /// emitters finish.</summary>
    void Spawn(string piece, Vector2 anchor);
}
