using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Logic.Services.Settings;

/// <summary>The outside services' keys and unit ids. The defaults serve the desktop simulators; none is a secret.</summary>
public sealed class ServicesSettings : IServicesSettings
{
    public string AnalyticsApiKey { get; init; } = "simulator";

    public string AdSdkKey { get; init; } = "simulator";

    public string RewardedAdUnitId { get; init; } = "0000000000000001";

    public string InterstitialAdUnitId { get; init; } = "0000000000000002";

    public string BannerAdUnitId { get; init; } = "0000000000000003";

    public string NotificationIcon { get; init; } = "icon_0";

    /// <summary>Never shows the keys: the text can end up in a log.</summary>
    public override string ToString() =>
        $"ServicesSettings(rewarded {RewardedAdUnitId}, interstitial {InterstitialAdUnitId}, banner {BannerAdUnitId}, icon {NotificationIcon}, keys hidden)";
}
