namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>Fills texts created after the scene was built.</summary>
public interface ILocalizationPresenter
{
    /// <summary>Writes each text's localized value, then the current font.</summary>
    void Present(IEnumerable<ILocalizedText> texts);
}
