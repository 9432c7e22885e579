namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>Keys and advert unit ids of the outside services. Read from the user's settings file or the
/// environment; never logged or saved by the game.</summary>
public interface IServicesSettings
{
    string AnalyticsApiKey { get; }

    string AdSdkKey { get; }

    string RewardedAdUnitId { get; }

    string InterstitialAdUnitId { get; }

    string BannerAdUnitId { get; }

    string NotificationIcon { get; }
}
