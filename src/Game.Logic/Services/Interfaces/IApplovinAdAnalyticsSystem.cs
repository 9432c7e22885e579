namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>Carries advert revenue reports to every analytics service, in binding order; a throwing service is
/// logged and skipped.</summary>
public interface IApplovinAdAnalyticsSystem
{
    /// <summary>One paid impression of a rewarded video or an interstitial.</summary>
    void LogAdRevenue(string adUnitId, AdInfo adInfo);

    /// <summary>A batch of paid banner impressions of one unit.</summary>
    void LogAdRevenue(string adUnitId, IReadOnlyList<AdInfo> adInfos);
}
