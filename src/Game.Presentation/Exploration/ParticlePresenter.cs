/*
 * Spawns the pieces of a particle type at the anchor held by the shared particle container. Its
 * Available flag works as a one-shot permit: Show does nothing without it and takes it away once
 * something has been spawned.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Presentation.Exploration.Interfaces;

namespace MZ.Corvane.Presentation.Exploration;

internal sealed class ParticlePresenter : IParticlePresenter
{
    private readonly IParticleContainerView[] _views;
    private readonly IParticleContainer _particleContainer;
    private readonly IParticleParentView? _parent;

    public ParticlePresenter(IParticleContainerView[] views, IParticleContainer particleContainer, IParticleParentView[] parents)
    {
        _views = views;
        _particleContainer = particleContainer;
        // Null when the scene has no parent view; Show then returns early and leaves Available as
        // it was.
        _parent = parents.FirstOrDefault();
    }

    public void Show(ParticleType type)
    {
        if (!_particleContainer.Available || _parent == null)
        {
            return;
        }

        var shown = false;
        // There is no break, so several views of the same type each spawn their piece for one tap.
        foreach (var view in _views)
        {
            if (view.Type == type)
            {
                _parent.Spawn(view.Piece, _particleContainer.ScreenParticleAnchor);
                shown = true;
            }
        }

        // A type without pieces leaves the tap for a later find of the same tap.
        if (shown)
        {
            _particleContainer.Available = false;
        }
    }
}
