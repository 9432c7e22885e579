/*
 * Answers a click by showing the empty-click particles and reporting it as handled, whatever the
 * point, so it suits the place that the Empty priority gives it.
 */
using System.Numerics;
using MZ.Corvane.Logic.Exploration.Interfaces;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class EmptyScreenClickHandleSystem : IScreenClickHandleSystem
{
    private readonly IParticleShowSystem _particleShowSystem;

    public EmptyScreenClickHandleSystem(IParticleShowSystem particleShowSystem)
    {
        _particleShowSystem = particleShowSystem;
    }

    public int Priority => ScreenClickPriorities.Empty;

    public bool HandleClick(Vector2 point)
    {
        _particleShowSystem.ShowEmptyClick();
        return true;
    }
}
