/*
 * Records analytics calls by appending lines to one JSON lines file. Ordinary events are cleaned
 * on the way, while user properties are written as given. Advert revenue takes its own path as
 * impression events, with one network left out. Write errors are not caught here; the calling
 * analytics systems log them.
 */
using MZ.Contexts;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Logic.Services.Analytics;

/// <summary>The app-analytics service: dots removed from event names, parameter names and values; absent values
/// dropped. Writes to analytics/firebase.jsonl in the data directory.</summary>
internal sealed class FirebaseWrapper : IAnalyticsWrapper
{
    public const string AdImpressionEvent = "ad_impression";
    /// <summary>
    /// Matched exactly, case included, so a network name spelled differently is still recorded.
    /// </summary>
    public const string ExcludedNetwork = "Google AdMob";

    private readonly AnalyticsJsonLinesFile _file;
    private readonly IMzLogger _logger;

    public FirebaseWrapper(IPersistentDataPathProvider dataPath, TimeProvider timeProvider, IMzLogger logger)
    {
        _logger = logger;
        _file = new AnalyticsJsonLinesFile(
            Path.Combine(dataPath.PersistentDataPath, AnalyticsConstants.AnalyticsDirectory, AnalyticsConstants.FirebaseFileName),
            timeProvider);
    }

    public void LogEvent(string eventName, OrderedDictionary<string, string?>? parameters)
    {
        // A null or empty map still writes a line, with an empty params object.
        if (parameters == null || parameters.Count == 0)
        {
            LogEvent(eventName);
            return;
        }

        var sent = new List<KeyValuePair<string, object?>>();
        foreach (var pair in parameters)
        {
            // A null value takes its key with it: "Id" null and "Current Story" "a.b" leave only
            // "Current Story" with "ab".
            if (pair.Value != null)
            {
                sent.Add(new(StripDots(pair.Key), StripDots(pair.Value)));
            }
        }

        _file.Append("event", StripDots(eventName), sent);
    }

    public void LogEvent(string eventName) => _file.Append("event", StripDots(eventName), []);

    /// <summary>
    /// Screen changes leave no line in this record.
    /// </summary>
    public void SetCurrentGameScreen(string screenName, string screenClass)
    {
    }

    public void SetUserProperty(string name, string value)
    {
        _logger.Info("Firebase set user property");
        // The name skips StripDots, so "Push.Enabled" keeps its dot, and the value is stored under
        // "property" instead of "params".
        _file.Append("user_property", name, [new("value", value)], "property");
        _logger.Info("Firebase set user property 2");
    }

    public void LogAdRevenue(string adUnitId, AdInfo adInfo)
    {
        if (adInfo.NetworkName == ExcludedNetwork)
        {
            return;
        }

        // Revenue stays a double, so it is written as a JSON number and not as text.
        _file.Append("event", AdImpressionEvent, [
            new("ad_platform", "AppLovin"),
            new("ad_source", adInfo.NetworkName),
            new("ad_unit_name", adInfo.AdUnitIdentifier),
            new("ad_format", adInfo.AdFormat),
            new("value", adInfo.Revenue),
            new("currency", "USD"),
        ]);
    }

    public void LogAdRevenue(string adUnitId, IReadOnlyList<AdInfo> adInfos)
    {
        // Grouping comes first, so the excluded network is skipped once as a whole. Two
        // impressions of 0.25 and 0.5 from another network give one line with value 0.75 and Count
        // 2; an empty batch writes nothing.
        foreach (var group in AnalyticsRevenueGroups.ByNetwork(adInfos))
        {
            if (group.Network == ExcludedNetwork)
            {
                continue;
            }

            _file.Append("event", AdImpressionEvent, [
                new("ad_platform", "AppLovin"),
                new("ad_source", group.Network),
                new("ad_unit_name", adUnitId),
                new("ad_format", "Banner"),
                new("value", group.Revenue),
                new("currency", "USD"),
                new("Count", (long)group.Count),
            ]);
        }
    }

    /// <summary>
    /// Dots are removed, not replaced: "Ad.Show" becomes "AdShow", so names that differ only in
    /// dots end up the same.
    /// </summary>
    private static string StripDots(string text) => text.Replace(".", string.Empty, StringComparison.Ordinal);
}
