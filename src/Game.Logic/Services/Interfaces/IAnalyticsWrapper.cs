namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>One analytics service: rewrites calls into the form that service accepts.</summary>
public interface IAnalyticsWrapper
{
    void LogEvent(string eventName, OrderedDictionary<string, string?>? parameters);

    void LogEvent(string eventName);

    void SetCurrentGameScreen(string screenName, string screenClass);

    void SetUserProperty(string name, string value);

    void LogAdRevenue(string adUnitId, AdInfo adInfo);

    void LogAdRevenue(string adUnitId, IReadOnlyList<AdInfo> adInfos);
}
