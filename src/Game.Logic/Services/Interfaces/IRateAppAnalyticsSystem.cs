/*
 * Reports each rate-app popup and the player's true-or-false decision on it, plus a review error
 * whose text may be null.
 */
namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>Rate-app dialog events ("RateApp.*").</summary>
public interface IRateAppAnalyticsSystem
{
    void ShowLikePopup();

    void LikeDecision(bool decision);

    void ShowFeedbackPopup();

    void FeedbackDecision(bool decision);

    void ShowShopPopup();

    void ShopDecision(bool decision);

    void AndroidReviewError(string? error);
}
