/*
 * Chooses the font for the player's language and hands its resource path to the localized texts.
 * Apply serves the texts given at construction and runs then, after a language change and after a
 * game load. UpdateFonts serves texts handed in by a caller and uses the font Apply last chose.
 */
using System.Globalization;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Localization;

namespace MZ.Corvane.Presentation.Shell;

internal sealed class FontPresenter : IFontPresenter, IChangeLanguageHandler, IPostGameLoadHandler
{
    // The game's one face carries Latin, Cyrillic and the Spanish letters, so every language uses it.
    public const string DefaultFont = "DejaVuSans";
    /// <summary>
    /// Resource path of a font: DejaVuSans becomes Fonts/DejaVuSans.
    /// </summary>
    public const string FontPathFormat = "Fonts/{0}";

    private readonly Dictionary<SystemLanguage, string> _languageFontMap = new() { [SystemLanguage.Russian] = DefaultFont };
    private readonly IPlayerData _playerData;
    private readonly ILocalizedText[] _richTexts;
    private string _currentFont = string.Empty;

    public FontPresenter(IPlayerData playerData, ILocalizedText[] richTexts)
    {
        _playerData = playerData;
        _richTexts = richTexts;
        Apply();
    }

    /// <summary>
    /// Sets the font without comparing it first, because the given texts may be new and not yet
    /// have it.
    /// </summary>
    public void UpdateFonts(IEnumerable<ILocalizedText> texts)
    {
        var path = PathOf(_currentFont.Length == 0 ? DefaultFont : _currentFont);
        foreach (var text in texts)
        {
            text.SetFont(path);
        }
    }

    public void ChangeLanguageHandle() => Apply();

    public void PostGameLoad() => Apply();

    private static string PathOf(string font) => string.Format(CultureInfo.InvariantCulture, FontPathFormat, font);

    private void Apply()
    {
        // A language without an entry in the map falls back to the default font, so only a
        // language with a different face needs one.
        var font = _languageFontMap.GetValueOrDefault(_playerData.Language, DefaultFont);
        // Skips touching all the texts when the font stays the same, as when both the old and the
        // new language map to DejaVuSans.
        if (font == _currentFont)
        {
            return;
        }

        var path = PathOf(font);
        foreach (var text in _richTexts)
        {
            text.SetFont(path);
        }

        _currentFont = font;
    }
}
