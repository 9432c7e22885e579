namespace MZ.Corvane.Composition.Scenes;

/// <summary>
/// Which back key a build has. The phone build's back key quits the app at once from a story scene (its exit system
/// binds there) and does nothing in the launcher; the desktop's Escape goes back one level through the back-key
/// ladder (<see cref="DesktopBackKeyInstaller"/>) and quits only from the launcher.
/// </summary>
public enum BackKeyPlatform
{
    Desktop = 0,
    Phone = 1,
}
