using MZ.Corvane.Logic.Core.Interfaces;
using Pellorium.Engine.Loop;

namespace MZ.Corvane.Composition.Core;

/// <summary>Hands the container's per-frame tick to the game's frame-tick systems, which cannot see the engine.</summary>
internal sealed class FrameTickBridge : ITickable
{
    private readonly IFrameTickSystem[] _systems;

    public FrameTickBridge(IFrameTickSystem[] systems)
    {
        _systems = systems;
    }

    public void Tick()
    {
        foreach (var system in _systems)
        {
            system.Tick();
        }
    }
}
