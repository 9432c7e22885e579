/*
 * Fakes for the rating dialog that let a test press its buttons and read back what was shown,
 * reported, opened or caught. Analytics calls become plain strings in one list, so a test can
 * check their order as well as their content.
 */
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Tests.Shell;

/// <summary>One pane of the rating dialog: remembers its shown state and lets a test press its buttons.</summary>
internal sealed class FakeRateAppPane : IRateAppLikeView, IRateAppShopView, IRateAppFeedbackView, IRateAppContainerView
{
    /// <summary>
    /// A list keeps every registration, duplicates included, so wiring a pane twice shows up in
    /// Listeners and runs the action twice.
    /// </summary>
    private readonly List<Action> _yes = [];
    private readonly List<Action> _no = [];

    public bool Shown { get; private set; }

    public int Listeners => _yes.Count + _no.Count;

    public void SetActive(bool status) => Shown = status;

    public void SetYesAction(Action action) => _yes.Add(action);

    public void SetNoAction(Action action) => _no.Add(action);

    /// <summary>
    /// Runs even while the pane is hidden. An action must not register another yes action on the
    /// same pane, since List.ForEach throws when its list changes during the loop.
    /// </summary>
    public void Yes() => _yes.ForEach(action => action());

    public void No() => _no.ForEach(action => action());
}

internal sealed class RecordingRateAnalytics : IRateAppAnalyticsSystem
{
    public List<string> Events { get; } = [];

    public void ShowLikePopup() => Events.Add("RateApp.Like.Show");

    /// <summary>
    /// The bool is written as "True" or "False", so a refusal reads "RateApp.Like.Decision False".
    /// </summary>
    public void LikeDecision(bool decision) => Events.Add("RateApp.Like.Decision " + decision);

    public void ShowFeedbackPopup() => Events.Add("RateApp.Feedback.Show");

    public void FeedbackDecision(bool decision) => Events.Add("RateApp.Feedback.Decision " + decision);

    public void ShowShopPopup() => Events.Add("RateApp.Shop.Show");

    public void ShopDecision(bool decision) => Events.Add("RateApp.Shop.Decision " + decision);

    public void AndroidReviewError(string? error) => Events.Add("RateApp.AndroidReview.Error " + error);
}

internal sealed class RecordingLinks : IOutboundLinkOpener
{
    public List<string> Opened { get; } = [];

    public bool Open(string url)
    {
        // Accepts any string and reports success, so a test sees the exact address that was built.
        Opened.Add(url);
        return true;
    }
}

internal sealed class CollectedErrors : IExceptionHandler
{
    public List<Exception> Errors { get; } = [];

    public void Handle(Exception exception) => Errors.Add(exception);
}
