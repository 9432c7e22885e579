namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>The primary pointer as the per-frame watches see it after the input phase.</summary>
public interface IPointerReleaseSource
{
    /// <summary>True in the frame the primary pointer was released, unless a button's click took that release.</summary>
    bool ReleasedThisFrame { get; }

    /// <summary>True while the primary pointer is held down, false from the frame it is let go.</summary>
    bool Held { get; }
}
