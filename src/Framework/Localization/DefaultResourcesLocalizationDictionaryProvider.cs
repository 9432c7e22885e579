/*
 * Finds a language's text resource, has the parser turn it into a table, and falls back to other
 * languages when that yields nothing usable. Both LoadDictionary overloads go through
 * LoadDictionaryInternal, which reports a missing or unreadable table as null, while an empty
 * table stays distinct from null. The directory and name pattern are fixed at construction, but
 * the language provider and the default language are asked at each load. Tables are not cached
 * here.
 */
using System.Globalization;
using MZ.Diagnostics;
using MZ.Resources;

namespace MZ.Localization;

/// <summary>
/// Loads the table of a language from the text resource "{directory}{pattern with the language's name}".
/// A missing or unreadable resource counts as missing and is logged as a warning.
/// </summary>
public sealed class DefaultResourcesLocalizationDictionaryProvider : ILocalizationDictionaryProvider
{
    private readonly ILanguageProvider _languageProvider;
    private readonly string _fileNameFormat;
    private readonly IDefaultResourceDictionarySettings _settings;
    private readonly ILocalizationDictionaryParser _localizationDictionaryParser;
    private readonly string _directoryPath;
    private readonly IResourceLoadService _resources;
    private readonly IMzLogger _logger;

    public DefaultResourcesLocalizationDictionaryProvider(
        IDefaultResourceDictionarySettings settings,
        ILocalizationDictionaryParser localizationDictionaryParser,
        ILanguageProvider? languageProvider,
        IResourceLoadService resources,
        IMzLogger logger)
    {
        // Only the settings are checked, since they are dereferenced further down in this
        // constructor.
        ArgumentNullException.ThrowIfNull(settings);
        _settings = settings;
        _localizationDictionaryParser = localizationDictionaryParser;
        _languageProvider = languageProvider ?? new DefaultLanguageProvider();
        _resources = resources;
        _logger = logger;
        _fileNameFormat = settings.DefaultResourceFileNameFormat;
        _directoryPath = NormalizeDirectory(settings.DefaultResourcesDirectory);
    }

    /// <summary>
    /// Ensures a separator before the file name is appended: "Texts" becomes "Texts/", while
    /// "Texts/" and "Texts\" stay as they are.
    /// </summary>
    public static string NormalizeDirectory(string directory) =>
        directory.EndsWith('/') || directory.EndsWith('\\') ? directory : directory + "/";

    /// <summary>
    /// The enum member's name fills the pattern, so resource names must match it exactly:
    /// "Localization_{0}" with French gives "Localization_French" after the directory.
    /// </summary>
    public string GetPath(SystemLanguage language) =>
        _directoryPath + string.Format(CultureInfo.InvariantCulture, _fileNameFormat, language.ToString());

    /// <summary>
    /// Tries the provider's language, then the default one. An empty table counts as unusable here,
    /// unlike in the overload that takes a language.
    /// </summary>
    public Dictionary<string, string> LoadDictionary()
    {
        var language = _languageProvider.GetLanguage();
        var table = LoadDictionaryInternal(language);
        if (table is { Count: > 0 })
        {
            return table;
        }

        // When both languages are the same, a second load would read the same path again, so the
        // result is an empty table instead of an exception. The error is logged only for a null
        // table; one that exists but is empty passes silently.
        var defaultLanguage = _settings.DefaultLanguage;
        if (language == defaultLanguage)
        {
            if (table is null)
            {
                _logger.Error(LocalizationMessages.Prefixed(
                    "The default language table '" + GetPath(defaultLanguage) + "' is missing; every key follows the unknown-key policy."));
            }

            return new Dictionary<string, string>(StringComparer.Ordinal);
        }

        // Reached only when the two languages differ. If this table is null or empty too, the load
        // ends in InvalidDataException.
        var fallback = LoadDictionaryInternal(defaultLanguage);
        if (fallback is { Count: > 0 })
        {
            return fallback;
        }

        throw new InvalidDataException(LocalizationMessages.NoStorage);
    }

    /// <summary>
    /// Only null triggers the fallback. If French is requested but missing, the device language is
    /// German and its table is empty, and the default is English, the English table is returned.
    /// </summary>
    public Dictionary<string, string> LoadDictionary(SystemLanguage language) =>
        LoadDictionaryInternal(language) ?? LoadDictionary();

    private Dictionary<string, string>? LoadDictionaryInternal(SystemLanguage language)
    {
        var path = GetPath(language);
        if (string.IsNullOrEmpty(path))
        {
            throw new InvalidDataException(LocalizationMessages.EmptyPath);
        }

        var text = _resources.TryLoad<string>(path);
        if (text is null)
        {
            _logger.Warning(LocalizationMessages.Prefixed("No localization table for " + language + " at '" + path + "'."));
            return null;
        }

        // The path goes along so that a parser can name the source in its reports. A null result
        // is passed on after the warning, so callers treat a broken table like an absent one.
        var table = _localizationDictionaryParser.Parse(text, path);
        if (table is null)
        {
            _logger.Warning(LocalizationMessages.Prefixed("The localization table '" + path + "' could not be read; it counts as missing."));
        }

        return table;
    }
}
