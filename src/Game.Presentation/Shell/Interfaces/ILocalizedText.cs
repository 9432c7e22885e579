namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>A scene text shown under a localization key.</summary>
public interface ILocalizedText
{
    string LocalizationId { get; }

    void SetText(string text);

    /// <summary>Sets the font unless the text keeps its own (a <c>BlockFont</c> marker on its object).</summary>
    void SetFont(string fontPath);
}
