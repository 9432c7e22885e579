using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Shell.Offers;

/// <summary>
/// The end-of-demo popup. This product is the full game, not a demo, so no demo ends and the popup keeps its scene
/// state; the presenter holds what a demo build would wire it to.
/// </summary>
internal sealed class FinishDemoStoryPopupPresenter
{
    public FinishDemoStoryPopupPresenter(IOpenOfferUrlSystem openOfferUrlSystem, IDemoStoryAnalyticsSystem demoStoryAnalyticsSystem,
        IFindClueStream findClueStream, IStoryService storyService, IFinishDemoStoryPopupView? popup = null)
    {
        ArgumentNullException.ThrowIfNull(openOfferUrlSystem);
        ArgumentNullException.ThrowIfNull(demoStoryAnalyticsSystem);
        ArgumentNullException.ThrowIfNull(findClueStream);
        ArgumentNullException.ThrowIfNull(storyService);
        _ = popup;
    }
}
