using MZ.Contexts;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Services.Settings;
using MZ.Diagnostics;

namespace MZ.Corvane.Composition.Core;

/// <summary>The services' keys and unit ids from the user's settings.json in the data directory and the
/// environment, read once when the project container is built.</summary>
internal sealed class UserServicesSettings : IServicesSettings
{
    private readonly ServicesSettings _settings;

    public UserServicesSettings(IPersistentDataPathProvider dataPath, IMzLogger logger) =>
        _settings = ServicesSettingsReader.Read(dataPath.PersistentDataPath, Environment.GetEnvironmentVariable, logger);

    public string AnalyticsApiKey => _settings.AnalyticsApiKey;

    public string AdSdkKey => _settings.AdSdkKey;

    public string RewardedAdUnitId => _settings.RewardedAdUnitId;

    public string InterstitialAdUnitId => _settings.InterstitialAdUnitId;

    public string BannerAdUnitId => _settings.BannerAdUnitId;

    public string NotificationIcon => _settings.NotificationIcon;

    public override string ToString() => _settings.ToString();
}
