namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>The full-screen curtain of scene changes.</summary>
public interface ISceneLoaderView
{
    /// <summary>True while a fade runs.</summary>
    bool IsFading { get; }

    /// <summary>Shows the curtain and fades it from clear to opaque; it stays shown afterwards.</summary>
    void FadeIn();

    /// <summary>Shows the curtain opaque and fades it away, then hides it.</summary>
    void FadeOut();
}
