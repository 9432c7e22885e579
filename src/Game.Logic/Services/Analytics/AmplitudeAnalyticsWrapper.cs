/*
 * Turns analytics calls into records appended to one file. Construction opens the session with an
 * init record; events, user properties and advert revenue then follow through the same Append
 * call, each with a kind, a name and a list of key-value pairs. Advert revenue arrives either as a
 * single impression or as a batch, which is summed up by network first.
 */
using MZ.Contexts;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Logic.Services.Analytics;

/// <summary>The product-analytics service: names and keys unchanged, typed revenue properties. Writes to
/// analytics/amplitude.jsonl in the data directory.</summary>
internal sealed class AmplitudeAnalyticsWrapper : IAnalyticsWrapper
{
    /// <summary>
    /// Single and batched revenue share this event name; a Count property marks the batched
    /// records.
    /// </summary>
    public const string AdPaymentEvent = "Ad Payment";

    private readonly IPlayerData _playerData;
    private readonly AnalyticsJsonLinesFile _file;

    public AmplitudeAnalyticsWrapper(
        IPlayerData playerData,
        IServicesSettings settings,
        IPersistentDataPathProvider dataPath,
        TimeProvider timeProvider)
    {
        _playerData = playerData;
        _file = new AnalyticsJsonLinesFile(
            Path.Combine(dataPath.PersistentDataPath, AnalyticsConstants.AnalyticsDirectory, AnalyticsConstants.AmplitudeFileName),
            timeProvider);

        // The key is only checked for presence: it is a secret and never written to the record.
        _file.Append("init", "session", [
            new("trackSessionEvents", true),
            new("apiKeySet", !string.IsNullOrEmpty(settings.AnalyticsApiKey)),
        ], "options");
    }

    /// <summary>
    /// Null parameters give an empty property list, the same record as the overload without
    /// parameters.
    /// </summary>
    public void LogEvent(string eventName, OrderedDictionary<string, string?>? parameters)
    {
        var properties = new List<KeyValuePair<string, object?>>();
        if (parameters != null)
        {
            // Copies pair by pair because Append takes object values, which lets revenue stay a
            // number elsewhere. The dictionary's order is kept in the record.
            foreach (var pair in parameters)
            {
                properties.Add(new(pair.Key, pair.Value));
            }
        }

        _file.Append("event", eventName, properties, "properties");
    }

    public void LogEvent(string eventName) => _file.Append("event", eventName, [], "properties");

    /// <summary>
    /// Writes nothing, so screen changes leave no record in this service's file.
    /// </summary>
    public void SetCurrentGameScreen(string screenName, string screenClass)
    {
    }

    public void SetUserProperty(string name, string value) =>
        _file.Append("user_property", name, [new("value", value)], "property");

    /// <summary>
    /// Writes one record per impression, with the revenue passed on as it is and not as text. The
    /// story is read at the time of the call, so the payment counts towards the story current when
    /// it is logged, not when the advert was loaded.
    /// </summary>
    public void LogAdRevenue(string adUnitId, AdInfo adInfo) =>
        _file.Append("event", AdPaymentEvent, [
            new("ad_unit_id", adUnitId),
            new("$revenue", adInfo.Revenue),
            new("ad_network", adInfo.NetworkName),
            new("ad_network_placement_id", adInfo.NetworkPlacement),
            new("ad_format", adInfo.AdFormat),
            new("revenue_precision", adInfo.RevenuePrecision),
            new("waterfall_name", adInfo.WaterfallInfo.Name),
            new("waterfall_latency", adInfo.WaterfallInfo.LatencyMillis),
            new(AnalyticsConstants.CurrentStoryKey, _playerData.CurrentStory),
        ], "properties");

    /// <summary>
    /// Writes one record per network group and not per advert, so two groups give two records, and
    /// no groups give none. Precision and waterfall details describe single impressions and are
    /// left out; the format is always written as "Banner", so this overload suits banner batches.
    /// </summary>
    public void LogAdRevenue(string adUnitId, IReadOnlyList<AdInfo> adInfos)
    {
        foreach (var group in AnalyticsRevenueGroups.ByNetwork(adInfos))
        {
            // The group's revenue goes with its Count, so a reader can work out the average per
            // impression. With no single placement for a group, the unit ID fills that key.
            _file.Append("event", AdPaymentEvent, [
                new("ad_unit_id", adUnitId),
                new("$revenue", group.Revenue),
                new("ad_network", group.Network),
                new("ad_network_placement_id", adUnitId),
                new("ad_format", "Banner"),
                new("Count", group.Count),
                new(AnalyticsConstants.CurrentStoryKey, _playerData.CurrentStory),
            ], "properties");
        }
    }
}
