using MZ.Corvane.Data.Player;
using MZ.Localization;

namespace MZ.Corvane.Logic.Core.Localization;

/// <summary>The player's chosen language, read at every load, so a change takes effect at the library's next load.</summary>
internal sealed class PlayerLanguageProvider : ILanguageProvider
{
    private readonly IPlayerData _playerData;

    public PlayerLanguageProvider(IPlayerData playerData)
    {
        _playerData = playerData;
    }

    public SystemLanguage GetLanguage() => _playerData.Language;
}
