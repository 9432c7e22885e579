/*
 * Reports three moments of the demo story through calls that carry no data.
 */
namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>Demo-story events: "DemoStory.PreviewPopup.Open", "DemoStory.Start", "DemoStory.Finish".</summary>
public interface IDemoStoryAnalyticsSystem
{
    void OpenDemoPreviewPopup();

    void StartDemo();

    void FinishDemo();
}
