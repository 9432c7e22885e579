namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>
/// Bound only in a phone build's story scenes, where the platform's back key leaves the app at once instead of going
/// back one level. The desktop binds none: there Escape walks the back-key ladder and quits only from the launcher.
/// </summary>
public sealed class PhoneBackKeyMode
{
}
