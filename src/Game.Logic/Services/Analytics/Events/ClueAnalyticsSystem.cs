/*
 * Reports four kinds of find as separate events, each with the id under "Id"; a null id still
 * makes a one-entry map, so the key reaches the wrappers with a null value.
 */
using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Logic.Services.Analytics.Events;

internal sealed class ClueAnalyticsSystem : IClueAnalyticsSystem
{
    private readonly IAnalyticsSystem _analyticsSystem;

    public ClueAnalyticsSystem(IAnalyticsSystem analyticsSystem) => _analyticsSystem = analyticsSystem;

    public void FindItem(string? id) => _analyticsSystem.LogEvent("Clue.Find.Item", EventParameters.One("Id", id));

    public void FindPhoto(string? id) => _analyticsSystem.LogEvent("Clue.Find.Photo", EventParameters.One("Id", id));

    public void FindClue(string? id) => _analyticsSystem.LogEvent("Clue.Find.Pure", EventParameters.One("Id", id));

    public void FindFakeClue(string? id) => _analyticsSystem.LogEvent("Clue.Find.Fake", EventParameters.One("Id", id));
}
