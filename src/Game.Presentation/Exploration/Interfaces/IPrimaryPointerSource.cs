namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>The primary pointer button as the per-frame watches see it after the input phase, wherever it was
/// pressed or released (a button's click included).</summary>
public interface IPrimaryPointerSource
{
    bool PressedThisFrame { get; }

    bool ReleasedThisFrame { get; }
}
