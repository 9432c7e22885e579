using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Logic.Services.Analytics.Events;

internal sealed class SelectMurdererAnalyticsSystem : ISelectMurdererAnalyticsSystem
{
    private const string EventName = "OpenSelectMurdererView";

    // An accusation is told apart from opening the view by its own name, not by which parameters it carries.
    private const string AccuseEventName = "AccuseMurderer";

    private readonly IAnalyticsSystem _analyticsSystem;

    public SelectMurdererAnalyticsSystem(IAnalyticsSystem analyticsSystem) => _analyticsSystem = analyticsSystem;

    public void OpenSelectMurdererView() => _analyticsSystem.LogEvent(EventName);

    public void AccuseMurderer(string? suspectId, int attempt, bool isRight) =>
        _analyticsSystem.LogEvent(AccuseEventName, new OrderedDictionary<string, string?>
        {
            ["SuspectId"] = suspectId,
            ["Attempt"] = EventParameters.Text(attempt),
            ["IsRight"] = EventParameters.Text(isRight),
        });
}
