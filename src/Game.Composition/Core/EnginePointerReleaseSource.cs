using MZ.Corvane.Presentation.Exploration.Interfaces;
using Pellorium.Engine.Input;

namespace MZ.Corvane.Composition.Core;

/// <summary>The engine's primary pointer after the input phase: a release that a button's click took is not
/// offered again.</summary>
internal sealed class EnginePointerReleaseSource : IPointerReleaseSource
{
    private readonly EventSystem _events;

    public EnginePointerReleaseSource(EventSystem events)
    {
        _events = events;
    }

    public bool ReleasedThisFrame => _events.Pointer.ReleasedThisFrame && !_events.Pointer.ReleaseConsumed;

    public bool Held => _events.Pointer.Held;
}
