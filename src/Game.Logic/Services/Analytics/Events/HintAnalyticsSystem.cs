/*
 * Reports a shown hint with its id and location, which stay in the map even when null, and with
 * the screen only when that is neither null nor empty.
 */
using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Logic.Services.Analytics.Events;

internal sealed class HintAnalyticsSystem : IHintAnalyticsSystem
{
    private readonly IAnalyticsSystem _analyticsSystem;

    public HintAnalyticsSystem(IAnalyticsSystem analyticsSystem) => _analyticsSystem = analyticsSystem;

    public void ShowHint(string? id, string? location, string? screen)
    {
        var parameters = new OrderedDictionary<string, string?> { ["Id"] = id, ["Location"] = location };
        EventParameters.AddWhenSet(parameters, "Screen", screen);
        _analyticsSystem.LogEvent("Hint.Show", parameters);
    }
}
