namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>The full-screen curtain of scene changes.</summary>
public interface ISceneLoaderView
{
    /// <summary>Shows the curtain and fades it from clear to opaque; it stays shown afterwards. The task completes
    /// when the fade ends, or when it is cut short (by another fade, or with the curtain's object).</summary>
    Task FadeIn();

    /// <summary>Shows the curtain opaque and fades it away, then hides it.</summary>
    void FadeOut();
}
