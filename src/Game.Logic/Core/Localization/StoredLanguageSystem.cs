using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Save;
using MZ.Localization;

namespace MZ.Corvane.Logic.Core.Localization;

/// <summary>
/// Switches the scene's localization to the player's saved language as the first session-start handler of the
/// scene. On a cold start the manager loads its table before the save is read, that is in the device's language;
/// without this the launcher's first texts would ignore the language the player chose.
/// </summary>
internal sealed class StoredLanguageSystem : ISessionStartHandler
{
    private readonly IPlayerData _playerData;
    private readonly ILocalizationManager _localizationManager;
    private readonly SystemLanguage _loadedLanguage;

    public StoredLanguageSystem(IPlayerData playerData, ILocalizationManager localizationManager)
    {
        _playerData = playerData;
        _localizationManager = localizationManager;

        // The manager, built before this system, loaded the table of the language the player data held then.
        _loadedLanguage = LocalizationConstants.ToSupported(playerData.Language);
    }

    public void HandleSessionStart(int sessionNumber)
    {
        var language = LocalizationConstants.ToSupported(_playerData.Language);
        if (language != _loadedLanguage)
        {
            _localizationManager.ChangeLanguage(language);
        }
    }
}
