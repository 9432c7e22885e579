using MZ.Diagnostics;
using MZ.IO;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace MZ.Corvane.Logic.Services.Settings;

/// <summary>
/// Reads the services' settings from the "services" object of settings.json in the data directory, then lets
/// environment variables override each value. A missing or unreadable file leaves the defaults; values are never
/// logged.
/// </summary>
public static class ServicesSettingsReader
{
    public const string FileName = "settings.json";
    public const string SectionName = "services";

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
        var values = new Dictionary<string, string>();
        ReadFile(Path.Combine(dataDirectory, FileName), values, logger);
        foreach (var (json, variable) in Names)
        {
            var value = environment(variable);
            if (!string.IsNullOrEmpty(value))
            {
                values[json] = value;
            }
        }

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

    private static void ReadFile(string path, Dictionary<string, string> values, IMzLogger logger)
    {
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            if (JObject.Parse(IOExtensions.ReadText(path))[SectionName] is not JObject section)
            {
                return;
            }

            foreach (var (json, _) in Names)
            {
                if (section[json] is JValue { Type: JTokenType.String } token && token.Value<string>() is { Length: > 0 } text)
                {
                    values[json] = text;
                }
            }
        }
        catch (Exception exception) when (exception is JsonException or IOException)
        {
            // The message can quote the file's text, which holds keys: only the position is reported.
            var where = exception is JsonReaderException reader ? $" at line {reader.LineNumber}" : string.Empty;
            logger.Warning($"[Settings] {FileName} could not be read{where}; the services use their defaults");
        }
    }
}
