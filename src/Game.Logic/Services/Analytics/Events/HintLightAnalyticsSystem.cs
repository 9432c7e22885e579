/*
 * Reports a showing of the hint light as an event whose only parameter is the story added by the
 * analytics system.
 */
using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Logic.Services.Analytics.Events;

internal sealed class HintLightAnalyticsSystem : IHintLightAnalyticsSystem
{
    private readonly IAnalyticsSystem _analyticsSystem;

    public HintLightAnalyticsSystem(IAnalyticsSystem analyticsSystem) => _analyticsSystem = analyticsSystem;

    public void ShowHintLight() => _analyticsSystem.LogEvent("HintLight.Show");
}
