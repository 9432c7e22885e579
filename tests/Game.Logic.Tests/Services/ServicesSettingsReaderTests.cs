/*
 * Runs ServicesSettingsReader.Read against a real settings.json in a temporary directory, with the
 * environment passed in as a lookup function so that no process variable is touched. One test pins
 * the precedence of environment over file over default; the other pins that a broken file yields
 * the defaults and a single warning.
 */
using MZ.Corvane.Logic.Services.Settings;

namespace MZ.Corvane.Logic.Tests.Services;

public sealed class ServicesSettingsReaderTests
{
    [Fact]
    public void The_file_sets_values_the_environment_overrides_them_and_missing_ones_keep_the_simulator_defaults()
    {
        using var data = new TempDataDirectory();
        // bannerAdUnitId is a number where text is expected, so it must count as missing: the
        // result shows the default ending in 3, while its valid neighbours are still read.
        File.WriteAllText(Path.Combine(data.PersistentDataPath, "settings.json"), """
            { "window": { "width": 1280 },
              "services": { "analyticsApiKey": "file-key", "rewardedAdUnitId": "aaaaaaaaaaaaaaaa", "bannerAdUnitId": 7 } }
            """);
        var environment = new Dictionary<string, string?> { ["PELLORIUM_REWARDED_AD_UNIT_ID"] = "bbbbbbbbbbbbbbbb" };

        var settings = ServicesSettingsReader.Read(data.PersistentDataPath, environment.GetValueOrDefault, new RecordingLogger());

        Assert.Equal(
            ("file-key", "simulator", "bbbbbbbbbbbbbbbb", "0000000000000002", "0000000000000003", "icon_0"),
            (settings.AnalyticsApiKey, settings.AdSdkKey, settings.RewardedAdUnitId, settings.InterstitialAdUnitId,
                settings.BannerAdUnitId, settings.NotificationIcon));
        // The string form must leave the key out, so that printing the settings does not reveal
        // it.
        Assert.DoesNotContain("file-key", settings.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void An_unreadable_file_leaves_the_defaults_and_the_warning_quotes_none_of_it()
    {
        using var data = new TempDataDirectory();
        // The JSON stops inside a string, so a warning that echoed the input would contain
        // "secret".
        File.WriteAllText(Path.Combine(data.PersistentDataPath, "settings.json"), "{ \"services\": { \"adSdkKey\": \"secret-sdk-key");
        var logger = new RecordingLogger();

        var settings = ServicesSettingsReader.Read(data.PersistentDataPath, _ => null, logger);

        Assert.Equal("simulator", settings.AdSdkKey);
        var warning = Assert.Single(logger.Warnings);
        Assert.DoesNotContain("secret", warning, StringComparison.Ordinal);
    }
}
