/*
 * Holds the current key-to-text table and answers lookups from it. The constructor wires up the
 * provider and loads the first table; ChangeLanguage later replaces the whole table, and Get reads
 * it, handing missing keys to the unknown-key service. A failed first load is logged and leaves no
 * table, whereas a failed ChangeLanguage throws to its caller.
 */
using MZ.Diagnostics;
using MZ.Resources;

namespace MZ.Localization;

public sealed class LocalizationManager : ILocalizationManager
{
    private readonly ILocalizationManagerSettings _settings;
    private readonly IUnknownKeyService _unknownKeyService;
    private readonly ILocalizationDictionaryProvider _localizationDictionaryProvider;
    private readonly IMzLogger _logger;
    /// <summary>
    /// Null until a load succeeds, so Get has to cope with having no table at all.
    /// </summary>
    private Dictionary<string, string>? _dictionary;
    private bool _debugKeys;

    /// <summary>
    /// Loads the first table at once. Without settings the defaults of <see cref="LocalizationManagerSettings"/>
    /// apply; without a provider a resource-based one is made from the language provider and the parser.
    /// </summary>
    public LocalizationManager(
        ILocalizationManagerSettings? settings,
        ILocalizationDictionaryProvider? localizationDictionaryProvider,
        ILanguageProvider? languageProvider,
        ILocalizationDictionaryParser? localizationDictionaryParser,
        IResourceLoadService resources,
        IMzLogger logger)
    {
        _settings = settings ?? new LocalizationManagerSettings();
        _logger = logger;
        // A supplied provider is used as it is, and then the language provider, parser and
        // resource service arguments are ignored.
        _localizationDictionaryProvider = localizationDictionaryProvider
            ?? new DefaultResourcesLocalizationDictionaryProvider(
                _settings,
                localizationDictionaryParser ?? new JsonLocalizationDictionaryParser(),
                languageProvider,
                resources,
                logger);
        // Policy and default string are handed over as values here, so changing them in the
        // settings later has no effect on this manager.
        _unknownKeyService = new UnknownKeyService(_settings.UnknownKeyPolitics, _settings.DefaultString);

        try
        {
            _dictionary = _localizationDictionaryProvider.LoadDictionary();
        }
        catch (InvalidDataException exception)
        {
            // The game still runs on keys alone, but the cause must reach the log even outside test mode.
            _logger.Log(
                _settings.TestMode ? MzLogLevel.Error : MzLogLevel.Warning,
                LocalizationMessages.Prefixed(exception.Message));
        }
    }

    public bool DebugKeys => _debugKeys;

    public void ChangeLanguage(SystemLanguage language)
    {
        // The field is assigned only after the load returns, so an exception leaves the old table
        // in use. Strings already fetched through Get are not updated.
        _dictionary = _localizationDictionaryProvider.LoadDictionary(language);
    }

    public void SetDebugKeys(bool status)
    {
        _debugKeys = status;
    }

    public string Get(string localizationKey)
    {
        if (_dictionary is not null && _dictionary.TryGetValue(localizationKey, out var text))
        {
            return text;
        }

        // Read at each miss, so test mode can be switched at run time. A key that is present with
        // an empty text is not a miss and never gets here.
        if (_settings.TestMode)
        {
            _logger.Error(LocalizationMessages.UnknownKey(localizationKey));
        }

        return _unknownKeyService.GetUnknownKeyString(localizationKey);
    }
}
