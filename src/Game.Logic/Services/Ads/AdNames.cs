namespace MZ.Corvane.Logic.Services.Ads;

/// <summary>Labels the advert services send to analytics.</summary>
internal static class AdNames
{
    public const string NetworkName = "Applovin";
    public const string RewardedVideo = "RewardedVideo";
    public const string Interstitial = "Interstitial";
}
