/*
 * Stands in for an analytics service and turns calls into texts and batches that tests compare
 * directly. Setting Throws makes the logging calls fail before anything is recorded, which lets a
 * test play a broken service.
 */
using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Logic.Tests.Services;

/// <summary>Records what one analytics service receives, parameters as "key=value" texts in order.</summary>
public sealed class RecordingWrapper : IAnalyticsWrapper
{
    public List<string> Events { get; } = new();

    public List<string> Properties { get; } = new();

    public List<(string Unit, IReadOnlyList<AdInfo> Batch)> Batches { get; } = new();

    public bool Throws { get; set; }

    public string? LastEvent => Events.Count == 0 ? null : Events[^1];

    /// <summary>
    /// Null parameters leave nothing after the bar, as in "Name|", and a null value is written as
    /// &lt;null&gt;, so it differs from an empty one.
    /// </summary>
    public void LogEvent(string eventName, OrderedDictionary<string, string?>? parameters)
    {
        ThrowIfAsked();
        var text = parameters == null ? string.Empty : string.Join(";", parameters.Select(p => $"{p.Key}={p.Value ?? "<null>"}"));
        Events.Add($"{eventName}|{text}");
    }

    public void LogEvent(string eventName) => LogEvent(eventName, null);

    /// <summary>
    /// Screen changes are not recorded; the call can only fail on request.
    /// </summary>
    public void SetCurrentGameScreen(string screenName, string screenClass) => ThrowIfAsked();

    public void SetUserProperty(string name, string value)
    {
        ThrowIfAsked();
        Properties.Add($"{name}={value}");
    }

    public void LogAdRevenue(string adUnitId, AdInfo adInfo)
    {
        ThrowIfAsked();
        // A single advert is stored as a batch of one, so both overloads are checked the same way.
        Batches.Add((adUnitId, [adInfo]));
    }

    public void LogAdRevenue(string adUnitId, IReadOnlyList<AdInfo> adInfos)
    {
        ThrowIfAsked();
        // Copied, so the record stays intact if the caller reuses or clears its list.
        Batches.Add((adUnitId, adInfos.ToArray()));
    }

    private void ThrowIfAsked()
    {
        if (Throws)
        {
            throw new InvalidOperationException("service down");
        }
    }
}
