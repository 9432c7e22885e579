using MZ.Localization;

namespace MZ.Popups;

/// <summary>The popup factory's keys as texts in the player's language.</summary>
public sealed class LocalizationPopupTextProvider : IPopupTextProvider
{
    private readonly ILocalizationManager _localizationManager;

    public LocalizationPopupTextProvider(ILocalizationManager localizationManager)
    {
        _localizationManager = localizationManager;
    }

    public string Get(string key) => _localizationManager.Get(key);
}
