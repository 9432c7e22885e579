using MZ.Corvane.Data.Player;
using MZ.Localization;

namespace MZ.Corvane.Logic.Core.Localization;

/// <summary>The player's chosen language, read at every load, so a change takes effect at the library's next load.
/// It is mapped to a language with texts here, since the first load of a scene comes before the language systems
/// store the mapped language, and a fresh player's device language may have no table.</summary>
internal sealed class PlayerLanguageProvider : ILanguageProvider
{
    private readonly IPlayerData _playerData;

    public PlayerLanguageProvider(IPlayerData playerData)
    {
        _playerData = playerData;
    }

    public SystemLanguage GetLanguage() => LocalizationConstants.ToSupported(_playerData.Language);
}
