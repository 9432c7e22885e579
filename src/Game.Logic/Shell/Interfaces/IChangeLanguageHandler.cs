namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>Told after every language change and after the stored language is applied at scene start.</summary>
public interface IChangeLanguageHandler
{
    void ChangeLanguageHandle();
}
