/*
 * Reports incoming call buttons being shown or clicked, and calls being answered. Each event
 * carries the screen id that the opened screen container holds at that moment, so a report must be
 * made before the screen changes if the earlier screen is the one to record. The advert buttons
 * differ from the plain ones only in event name.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Logic.Services.Analytics.Events;

internal sealed class IncomingCallAnalyticsSystem : IIncomingCallAnalyticsSystem
{
    private const string LastOpenedScreenKey = "Last Opened Screen";

    private readonly IAnalyticsSystem _analyticsSystem;
    private readonly IOpenedScreenContainer _openedScreenContainer;

    public IncomingCallAnalyticsSystem(IAnalyticsSystem analyticsSystem, IOpenedScreenContainer openedScreenContainer)
    {
        _analyticsSystem = analyticsSystem;
        _openedScreenContainer = openedScreenContainer;
    }

    public void ShowCallButton() => LogWithScreen("IncomingCall.Show");

    public void ShowAdCallButton() => LogWithScreen("IncomingCallAd.Show");

    public void ClickCallButton() => LogWithScreen("IncomingCall.Click");

    public void ClickAdCallButton() => LogWithScreen("IncomingCallAd.Click");

    /// <summary>
    /// The answer goes out as "True" or "False", and the call type as its ToString text.
    /// </summary>
    public void Answer(IncomingCallType incomingCallType, bool positive) =>
        _analyticsSystem.LogEvent("IncomingCall.Answer", new OrderedDictionary<string, string?>
        {
            ["Answer"] = EventParameters.Text(positive),
            [LastOpenedScreenKey] = _openedScreenContainer.CurrentScreenStateId,
            ["CallType"] = incomingCallType.ToString(),
        });

    /// <summary>
    /// Reads the screen anew on each call; nothing is cached here.
    /// </summary>
    private void LogWithScreen(string eventName) =>
        _analyticsSystem.LogEvent(eventName, EventParameters.One(LastOpenedScreenKey, _openedScreenContainer.CurrentScreenStateId));
}
