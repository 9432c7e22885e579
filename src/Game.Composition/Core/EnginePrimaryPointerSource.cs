using MZ.Corvane.Presentation.Exploration.Interfaces;
using Pellorium.Engine.Input;

namespace MZ.Corvane.Composition.Core;

/// <summary>The engine's primary pointer after the input phase, presses and releases on buttons included.</summary>
internal sealed class EnginePrimaryPointerSource : IPrimaryPointerSource
{
    private readonly EventSystem _events;

    public EnginePrimaryPointerSource(EventSystem events)
    {
        _events = events;
    }

    public bool PressedThisFrame => _events.Pointer.PressedThisFrame;

    public bool ReleasedThisFrame => _events.Pointer.ReleasedThisFrame;
}
