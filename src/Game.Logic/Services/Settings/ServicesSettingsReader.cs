/*
 * Merges three layers: a non-empty environment variable wins over the settings file, and the file
 * wins over the defaults in ServicesSettings. SettingsFileSection reads and merges the first two,
 * and Read fills each gap with a default.
 */
using MZ.Diagnostics;

namespace MZ.Corvane.Logic.Services.Settings;

/// <summary>
/// Reads the services' settings from the "services" object of settings.json in the data directory, then lets
/// environment variables override each value. A missing or unreadable file leaves the defaults; values are never
/// logged.
/// </summary>
public static class ServicesSettingsReader
{
    public const string FileName = SettingsFileSection.FileName;
    public const string SectionName = "services";

    /// <summary>
    /// The JSON names must match the literals in Read exactly; a name found in only one of the two
    /// places leaves its property at the default.
    /// </summary>
    public static readonly IReadOnlyList<(string Json, string Environment)> Names =
    [
        ("analyticsApiKey", "PELLORIUM_ANALYTICS_API_KEY"),
        ("adSdkKey", "PELLORIUM_AD_SDK_KEY"),
        ("rewardedAdUnitId", "PELLORIUM_REWARDED_AD_UNIT_ID"),
        ("interstitialAdUnitId", "PELLORIUM_INTERSTITIAL_AD_UNIT_ID"),
        ("bannerAdUnitId", "PELLORIUM_BANNER_AD_UNIT_ID"),
        ("notificationIcon", "PELLORIUM_NOTIFICATION_ICON"),
    ];

    public static ServicesSettings Read(string dataDirectory, Func<string, string?> environment, IMzLogger logger)
    {
        var values = SettingsFileSection.Read(dataDirectory, SectionName, Names, environment, logger,
            where => $"[Settings] {FileName} could not be read{where}; the services use their defaults");
        var defaults = new ServicesSettings();
        return new ServicesSettings
        {
            AnalyticsApiKey = values.GetValueOrDefault("analyticsApiKey", defaults.AnalyticsApiKey),
            AdSdkKey = values.GetValueOrDefault("adSdkKey", defaults.AdSdkKey),
            RewardedAdUnitId = values.GetValueOrDefault("rewardedAdUnitId", defaults.RewardedAdUnitId),
            InterstitialAdUnitId = values.GetValueOrDefault("interstitialAdUnitId", defaults.InterstitialAdUnitId),
            BannerAdUnitId = values.GetValueOrDefault("bannerAdUnitId", defaults.BannerAdUnitId),
            NotificationIcon = values.GetValueOrDefault("notificationIcon", defaults.NotificationIcon),
        };
    }
}
