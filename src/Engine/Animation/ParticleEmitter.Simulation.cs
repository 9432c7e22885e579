using System.Numerics;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Rendering;

namespace Pellorium.Engine.Animation;

public sealed partial class ParticleEmitter
{
    private static readonly RectF FullUv = new(0f, 0f, 1f, 1f);

    /// <summary>Emits a pending burst and advances the particles; called by the animation system.</summary>
    internal void Step(float deltaTime)
    {
        if (_emitPending)
        {
            Emit();
            return;
        }

        if (!IsPlaying)
        {
            return;
        }

        var dt = Math.Max(deltaTime, 0f);
        var alive = 0;
        for (var i = 0; i < _particles.Length; i++)
        {
            ref var p = ref _particles[i];
            if (!p.IsAlive)
            {
                continue;
            }

            p.Age += dt;
            if (!p.IsAlive)
            {
                continue;
            }

            p.Velocity.Y -= Gravity * dt;
            p.Position += p.Velocity * dt;
            alive++;
        }

        AliveCount = alive;
        if (alive == 0)
        {
            IsPlaying = false;
            if (DestroyOnFinish)
            {
                GameObject.Destroy();
            }
        }
    }

    /// <summary>
    /// Draws the live particles as quads. <paramref name="screenHeight"/> converts world y (up) to screen y (down);
    /// <paramref name="alpha"/> is the inherited group opacity. The UI draw pass calls it in hierarchy order.
    /// </summary>
    public void Draw(IRenderer renderer, float screenHeight, float alpha)
    {
        if (AliveCount == 0 || !IsActiveAndEnabled)
        {
            return;
        }

        var texture = ResolveTexture();
        var matrix = RectTransform.LocalToWorldMatrix;
        for (var i = 0; i < _particles.Length; i++)
        {
            ref readonly var p = ref _particles[i];
            if (!p.IsAlive)
            {
                continue;
            }

            var t = p.Lifetime > 0f ? p.Age / p.Lifetime : 1f;
            var half = (StartSize + (EndSize - StartSize) * t) * 0.5f;
            var color = Color.Lerp(StartColor, EndColor, t);
            color = color with { A = color.A * alpha };
            var quad = new Quad(
                ToScreen(p.Position + new Vector2(-half, half), matrix, screenHeight),
                ToScreen(p.Position + new Vector2(half, half), matrix, screenHeight),
                ToScreen(p.Position + new Vector2(half, -half), matrix, screenHeight),
                ToScreen(p.Position + new Vector2(-half, -half), matrix, screenHeight));
            renderer.DrawQuad(texture, quad, FullUv, color);
        }
    }

    private void Emit()
    {
        _emitPending = false;
        var count = Math.Max(Count, 0);
        if (_particles.Length < count)
        {
            _particles = new Particle[count];
        }
        else
        {
            Array.Clear(_particles);
        }

        if (_random == null)
        {
            // Not attached yet: keep the burst for the first step that can draw random numbers.
            _emitPending = true;
            return;
        }

        var lifeMin = Math.Max(Math.Min(LifetimeMin, LifetimeMax), 0f);
        var lifeMax = Math.Max(Math.Max(LifetimeMin, LifetimeMax), 0f);
        for (var i = 0; i < count; i++)
        {
            var angle = (Direction + (_random.NextSingle() - 0.5f) * Spread) * (MathF.PI / 180f);
            var speed = SpeedMin + (SpeedMax - SpeedMin) * _random.NextSingle();
            _particles[i] = new Particle
            {
                Position = Vector2.Zero,
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                Lifetime = lifeMin + (lifeMax - lifeMin) * _random.NextSingle(),
            };
        }

        AliveCount = count;
        for (var i = 0; i < count; i++)
        {
            if (!_particles[i].IsAlive)
            {
                AliveCount--;
            }
        }

        // A burst with nothing alive (no particles, zero lifetimes) still ends, and destroys, on the next step.
        IsPlaying = true;
    }

    private static Vector2 ToScreen(Vector2 local, in Matrix3x2 matrix, float screenHeight)
    {
        var world = Vector2.Transform(local, matrix);
        return new Vector2(world.X, screenHeight - world.Y);
    }
}
