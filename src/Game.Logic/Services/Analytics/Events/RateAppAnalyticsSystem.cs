/*
 * Reports the steps of the app rating flow. The like, feedback and shop popups each have a show
 * event and a decision event, and an Android review error sends its reason, which may be null.
 */
using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Logic.Services.Analytics.Events;

internal sealed class RateAppAnalyticsSystem : IRateAppAnalyticsSystem
{
    private readonly IAnalyticsSystem _analyticsSystem;

    public RateAppAnalyticsSystem(IAnalyticsSystem analyticsSystem) => _analyticsSystem = analyticsSystem;

    public void ShowLikePopup() => _analyticsSystem.LogEvent("RateApp.Like.Show");

    public void LikeDecision(bool decision) => Decision("RateApp.Like.Decision", decision);

    public void ShowFeedbackPopup() => _analyticsSystem.LogEvent("RateApp.Feedback.Show");

    public void FeedbackDecision(bool decision) => Decision("RateApp.Feedback.Decision", decision);

    public void ShowShopPopup() => _analyticsSystem.LogEvent("RateApp.Shop.Show");

    public void ShopDecision(bool decision) => Decision("RateApp.Shop.Decision", decision);

    public void AndroidReviewError(string? error) =>
        _analyticsSystem.LogEvent("RateApp.AndroidReview.Error", EventParameters.One("Reason", error));

    /// <summary>
    /// Gives the three decision events the same key and text form; LikeDecision(true) sends
    /// "RateApp.Like.Decision" with "Decision" set to "True".
    /// </summary>
    private void Decision(string eventName, bool decision) =>
        _analyticsSystem.LogEvent(eventName, EventParameters.One("Decision", EventParameters.Text(decision)));
}
