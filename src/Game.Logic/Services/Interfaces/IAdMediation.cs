using R3;

namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>
/// The advert mediation layer the advert services talk to: one rewarded, one interstitial and one banner unit, each
/// with its notifications. Notifications arrive on the main thread, after the call that caused them has returned
/// (loads take a moment); <see cref="SdkInitialized"/> fires once per run.
/// </summary>
public interface IAdMediation
{
    /// <summary>True once the layer has finished starting; stays true.</summary>
    bool IsInitialized { get; }

    /// <summary>Fires once, when starting has finished; a later subscriber hears nothing (read
    /// <see cref="IsInitialized"/>).</summary>
    Observable<Unit> SdkInitialized { get; }

    IAdUnitEvents RewardedEvents { get; }

    IAdUnitEvents InterstitialEvents { get; }

    IAdUnitEvents BannerEvents { get; }

    void SetSdkKey(string sdkKey);

    void InitializeSdk();

    void LoadRewardedAd(string adUnitId);

    bool IsRewardedAdReady(string adUnitId);

    void ShowRewardedAd(string adUnitId);

    void LoadInterstitial(string adUnitId);

    bool IsInterstitialReady(string adUnitId);

    void ShowInterstitial(string adUnitId);

    /// <summary>Creates the banner at the bottom centre, hidden, with a transparent background.</summary>
    void CreateBanner(string adUnitId);

    void StartBannerAutoRefresh(string adUnitId);

    void ShowBanner(string adUnitId);

    void HideBanner(string adUnitId);
}
