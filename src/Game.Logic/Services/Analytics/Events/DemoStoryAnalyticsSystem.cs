/*
 * Reports the demo story's preview popup, start and finish as events without parameters of their
 * own; the analytics system adds the current story before sending.
 */
using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Logic.Services.Analytics.Events;

internal sealed class DemoStoryAnalyticsSystem : IDemoStoryAnalyticsSystem
{
    private readonly IAnalyticsSystem _analyticsSystem;

    public DemoStoryAnalyticsSystem(IAnalyticsSystem analyticsSystem) => _analyticsSystem = analyticsSystem;

    public void OpenDemoPreviewPopup() => _analyticsSystem.LogEvent("DemoStory.PreviewPopup.Open");

    public void StartDemo() => _analyticsSystem.LogEvent("DemoStory.Start");

    public void FinishDemo() => _analyticsSystem.LogEvent("DemoStory.Finish");
}
