namespace MZ.Localization;

/// <summary>Texts by key in the current language. Main thread only; loading is synchronous.</summary>
public interface ILocalizationManager
{
    /// <summary>Loads the table of <paramref name="language"/>, falling back to the language provider's language and
    /// then to the default language when that table is missing. An existing but empty table is taken as it is.</summary>
    /// <exception cref="System.IO.InvalidDataException">No table could be found; the previous table stays.</exception>
    void ChangeLanguage(SystemLanguage language);

    /// <summary>Stores the debug-keys flag; <see cref="Get"/> does not depend on it.</summary>
    void SetDebugKeys(bool status);

    /// <summary>The text of the key, which may be empty; a missing key follows the unknown-key policy.</summary>
    string Get(string localizationKey);
}
