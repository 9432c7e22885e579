using System.Numerics;

namespace Pellorium.Engine.Animation;

/// <summary>One live particle, in the emitter's local space (y up).</summary>
internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;

    public readonly bool IsAlive => Age < Lifetime;
}
