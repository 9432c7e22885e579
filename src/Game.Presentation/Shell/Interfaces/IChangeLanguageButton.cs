namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>A next or previous button of the language selector.</summary>
public interface IChangeLanguageButton : IButtonHolder
{
    bool IsNext { get; }
}
