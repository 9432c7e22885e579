namespace MZ.Localization;

/// <summary>Supplies key-to-text tables.</summary>
public interface ILocalizationDictionaryProvider
{
    /// <summary>The table of the language provider's language, else of the default language.</summary>
    /// <exception cref="System.IO.InvalidDataException">Neither table holds an entry.</exception>
    Dictionary<string, string> LoadDictionary();

    /// <summary>The table of <paramref name="language"/> even when empty; when it is missing, <see cref="LoadDictionary()"/>.</summary>
    Dictionary<string, string> LoadDictionary(SystemLanguage language);
}
