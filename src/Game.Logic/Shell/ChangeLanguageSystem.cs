using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Localization;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Diagnostics;
using MZ.Localization;

namespace MZ.Corvane.Logic.Shell;

internal sealed class ChangeLanguageSystem : IChangeLanguageSystem, IPostGameLoadHandler
{
    private static readonly SystemLanguage[] Languages = [SystemLanguage.Russian, SystemLanguage.English, SystemLanguage.Spanish];

    private readonly IPlayerData _playerData;
    private readonly IChangeLanguageHandler[] _changeLanguageHandlers;
    private readonly ISaveStream _saveStream;
    private readonly ILocalizationManager _localizationManager;
    private readonly IMzLogger _logger;
    private bool _debugKeys;
    private int _currentLanguage;

    public ChangeLanguageSystem(
        IPlayerData playerData,
        IChangeLanguageHandler[] changeLanguageHandlers,
        ISaveStream saveStream,
        ILocalizationManager localizationManager,
        IMzLogger logger)
    {
        _playerData = playerData;
        _changeLanguageHandlers = changeLanguageHandlers;
        _saveStream = saveStream;
        _localizationManager = localizationManager;
        _logger = logger;

        // A language without a table of its own (Chinese, or a desktop that reports none) is stored as English:
        // stored as it came, it would show English while the selector cycled from a language that is not offered.
        if (Array.IndexOf(Languages, playerData.Language) < 0)
        {
            playerData.Language = LocalizationConstants.ToSupported(playerData.Language);
        }

        _currentLanguage = Array.IndexOf(Languages, playerData.Language);
        foreach (var handler in changeLanguageHandlers)
        {
            handler.ExpectLanguageAfterLoad();
        }
    }

    public void PostGameLoad()
    {
        _currentLanguage = Array.IndexOf(Languages, _playerData.Language);
        if (_currentLanguage < 0)
        {
            _currentLanguage = Array.IndexOf(Languages, SystemLanguage.English);
        }

        _localizationManager.ChangeLanguage(Languages[_currentLanguage]);
        NotifyHandlers();
    }

    public void ChangeLanguage(SystemLanguage language)
    {
        if (language == _playerData.Language)
        {
            return;
        }

        // The language is stored first because the tables' fallback reads the player's language.
        var previous = _playerData.Language;
        _playerData.Language = language;
        try
        {
            _localizationManager.ChangeLanguage(language);
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException)
        {
            // The manager keeps the previous table: the player keeps the language they see, the selector points at
            // it again, and nothing is announced or saved.
            _playerData.Language = previous;
            var shown = Array.IndexOf(Languages, previous);
            _currentLanguage = shown >= 0 ? shown : Array.IndexOf(Languages, SystemLanguage.English);
            _logger.Error($"[Language] Unable to load the texts of {language}: {exception.Message}; keeping {previous}", exception);
            return;
        }

        NotifyHandlers();
        _saveStream.OnNext();
    }

    public void ChooseNextLanguage()
    {
        _currentLanguage = (_currentLanguage + 1) % Languages.Length;
        ChangeLanguage(Languages[_currentLanguage]);
    }

    public void ChoosePrevLanguage()
    {
        _currentLanguage = (_currentLanguage + Languages.Length - 1) % Languages.Length;
        ChangeLanguage(Languages[_currentLanguage]);
    }

    public void SwitchToKeys()
    {
        _debugKeys = !_debugKeys;
        _localizationManager.SetDebugKeys(_debugKeys);
        NotifyHandlers();
    }

    private void NotifyHandlers()
    {
        foreach (var handler in _changeLanguageHandlers)
        {
            handler.ChangeLanguageHandle();
        }
    }
}
