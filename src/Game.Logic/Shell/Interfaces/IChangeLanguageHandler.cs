namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>Told after every language change and after the stored language is applied at scene start.</summary>
public interface IChangeLanguageHandler
{
    void ChangeLanguageHandle();

    /// <summary>
    /// Told once, when the scene's language system is built, that it will announce the stored language after the
    /// save is loaded; a handler that would otherwise draw after the load can leave that draw to the announcement.
    /// </summary>
    void ExpectLanguageAfterLoad()
    {
    }
}
