using MZ.Localization;

namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>The player's language, kept within Russian, English and Spanish.</summary>
public interface IChangeLanguageSystem
{
    /// <summary>Stores the language, switches the texts, tells every handler, then requests one save; the language
    /// already stored changes nothing.</summary>
    void ChangeLanguage(SystemLanguage language);

    /// <summary>Russian, English, Spanish, Russian.</summary>
    void ChooseNextLanguage();

    void ChoosePrevLanguage();

    /// <summary>Shows keys instead of texts, or texts again.</summary>
    void SwitchToKeys();
}
