using MZ.Corvane.Logic.Shell.Interfaces;
using Pellorium.Engine.Input;
using R3;

namespace MZ.Corvane.Composition.Core;

/// <summary>Hands every Escape press the engine reads to the back-key ladder, for the whole run.</summary>
public sealed class EngineBackKeyRouting : IDisposable
{
    private readonly IDisposable _subscription;

    public EngineBackKeyRouting(EventSystem events, IBackKeyLadder ladder)
    {
        _subscription = events.BackKeyPressed.Subscribe(_ => ladder.Press());
    }

    public void Dispose() => _subscription.Dispose();
}
