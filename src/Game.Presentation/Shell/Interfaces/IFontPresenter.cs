namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>The font of the player's language.</summary>
public interface IFontPresenter
{
    void UpdateFonts(IEnumerable<ILocalizedText> texts);
}
