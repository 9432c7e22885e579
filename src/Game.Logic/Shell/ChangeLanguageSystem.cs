using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Localization;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Localization;

namespace MZ.Corvane.Logic.Shell;

internal sealed class ChangeLanguageSystem : IChangeLanguageSystem, IPostGameLoadHandler
{
    private static readonly SystemLanguage[] Languages = [SystemLanguage.Russian, SystemLanguage.English, SystemLanguage.Spanish];

    private readonly IPlayerData _playerData;
    private readonly IChangeLanguageHandler[] _changeLanguageHandlers;
    private readonly ISaveStream _saveStream;
    private readonly ILocalizationManager _localizationManager;
    private bool _debugKeys;
    private int _currentLanguage;

    public ChangeLanguageSystem(
        IPlayerData playerData,
        IChangeLanguageHandler[] changeLanguageHandlers,
        ISaveStream saveStream,
        ILocalizationManager localizationManager)
    {
        _playerData = playerData;
        _changeLanguageHandlers = changeLanguageHandlers;
        _saveStream = saveStream;
        _localizationManager = localizationManager;

        // A language without a table of its own (Chinese, or a desktop that reports none) is stored as English:
        // stored as it came, it would show English while the selector cycled from a language that is not offered.
        if (Array.IndexOf(Languages, playerData.Language) < 0)
        {
            playerData.Language = LocalizationConstants.ToSupported(playerData.Language);
        }

        _currentLanguage = Array.IndexOf(Languages, playerData.Language);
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

        _playerData.Language = language;
        _localizationManager.ChangeLanguage(language);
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
