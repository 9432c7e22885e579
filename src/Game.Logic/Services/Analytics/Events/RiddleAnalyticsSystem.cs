/*
 * Reports opened and completed riddles, and keeps the last opened one as a user property.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Managers;
using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Logic.Services.Analytics.Events;

internal sealed class RiddleAnalyticsSystem : IRiddleAnalyticsSystem
{
    public const string OpenRiddleAction = "AnalyticsOpenRiddle";

    private readonly IAnalyticsSystem _analyticsSystem;
    private readonly ILimitedActionSystem _limitedActionSystem;

    public RiddleAnalyticsSystem(IAnalyticsSystem analyticsSystem, ILimitedActionSystem limitedActionSystem)
    {
        _analyticsSystem = analyticsSystem;
        _limitedActionSystem = limitedActionSystem;
    }

    public void OpenRiddle(IRiddleEntity riddleEntity)
    {
        // The event goes out only if the limited action system runs the callback. The action key
        // does not include the riddle id, so different riddles share whatever limit applies to it.
        _limitedActionSystem.Invoke(
            OpenRiddleAction,
            1,
            () => _analyticsSystem.LogEvent("Riddle.Open", EventParameters.One("Id", riddleEntity.Id)));
        // Stands outside the limited action, so it is updated even when the event is held back.
        _analyticsSystem.SetUserProperty("LastOpenedRiddle", riddleEntity.Id);
    }

    public void CompleteRiddle(IRiddleEntity riddleEntity) =>
        _analyticsSystem.LogEvent("Riddle.Complete", EventParameters.One("Id", riddleEntity.Id));
}
