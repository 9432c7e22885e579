/*
 * Checks the emitters on each update and destroys the piece when none is busy; an empty list ends
 * it on the first update.
 */
using Pellorium.Engine.Animation;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Exploration;

/// <summary>Removes a particle piece once every emitter of it has finished.</summary>
internal sealed class ParticlePieceLifetime : Component, IUpdatable
{
    private readonly IReadOnlyList<ParticleEmitter> _emitters;

    public ParticlePieceLifetime(IReadOnlyList<ParticleEmitter> emitters)
    {
        _emitters = emitters;
    }

    public void Update()
    {
        for (var i = 0; i < _emitters.Count; i++)
        {
            var emitter = _emitters[i];
            // An emitter that stopped playing still holds the piece until its last particle is
            // gone; a destroyed one counts as finished.
            if (!emitter.IsDestroyed && (emitter.IsPlaying || emitter.AliveCount > 0))
            {
                return;
            }
        }

        GameObject.Destroy();
    }
}
