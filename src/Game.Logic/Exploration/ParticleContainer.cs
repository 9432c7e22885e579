/*
 * Mutable holder of two positions and the flag that ParticleShowSystem checks and clears.
 */
using System.Numerics;
using MZ.Corvane.Logic.Exploration.Interfaces;

namespace MZ.Corvane.Logic.Exploration;

public sealed class ParticleContainer : IParticleContainer
{
    public Vector2 ScreenParticleAnchor { get; set; }

    public Vector2 LastInputPosition { get; set; }

    public bool Available { get; set; }
}
