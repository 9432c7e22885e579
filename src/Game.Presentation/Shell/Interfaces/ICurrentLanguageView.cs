namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>The language selector's label.</summary>
public interface ICurrentLanguageView
{
    void SetText(string text);
}
