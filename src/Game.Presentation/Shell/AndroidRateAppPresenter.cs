/*
 * Runs a two-step question flow over four groups of views that share one container. The
 * constructor binds the yes and no actions of the three question views, and Show then opens the
 * like question. Yes there leads to the shop question and no leads to the feedback question;
 * either answer to the second question closes the dialog. Each transition goes through SetState,
 * which sets the visibility of all four groups at once, and each step is reported to analytics.
 */
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Shell;

/// <summary>The rating dialog: do you like the game, then either the store page or the feedback mail.</summary>
internal sealed class AndroidRateAppPresenter : IRateAppPresenter
{
    private readonly IRateAppFeedbackView[] _rateAppFeedbackView;
    private readonly IRateAppLikeView[] _rateAppLikeView;
    private readonly IRateAppShopView[] _rateAppShopView;
    private readonly IRateAppContainerView[] _rateAppContainerView;
    private readonly IOpenAndroidStoreSystem _openAndroidStoreSystem;
    private readonly IFeedbackMailSystem _feedbackMailSystem;
    private readonly IRateAppAnalyticsSystem _rateAppAnalyticsSystem;

    public AndroidRateAppPresenter(
        IRateAppFeedbackView[] rateAppFeedbackView,
        IRateAppLikeView[] rateAppLikeView,
        IRateAppShopView[] rateAppShopView,
        IRateAppContainerView[] rateAppContainerView,
        IOpenAndroidStoreSystem openAndroidStoreSystem,
        IFeedbackMailSystem feedbackMailSystem,
        IRateAppAnalyticsSystem rateAppAnalyticsSystem)
    {
        _rateAppFeedbackView = rateAppFeedbackView;
        _rateAppLikeView = rateAppLikeView;
        _rateAppShopView = rateAppShopView;
        _rateAppContainerView = rateAppContainerView;
        _openAndroidStoreSystem = openAndroidStoreSystem;
        _feedbackMailSystem = feedbackMailSystem;
        _rateAppAnalyticsSystem = rateAppAnalyticsSystem;

        // Answers are bound once, for the lifetime of the views, so Show only has to switch
        // visibility and may run repeatedly without binding again.
        Each(_rateAppFeedbackView, view => view.SetNoAction(FeedbackNo));
        Each(_rateAppLikeView, view => view.SetNoAction(LikeNo));
        Each(_rateAppShopView, view => view.SetNoAction(ShopNo));
        Each(_rateAppLikeView, view => view.SetYesAction(LikeYes));
        Each(_rateAppShopView, view => view.SetYesAction(ShopYes));
        Each(_rateAppFeedbackView, view => view.SetYesAction(FeedbackYes));
    }

    /// <summary>
    /// True only when each of the four groups has at least one view, because a missing group would
    /// leave a step of the flow with nothing to answer. Show does not test this itself.
    /// </summary>
    public bool CanShow => _rateAppContainerView.Length > 0 && _rateAppLikeView.Length > 0
        && _rateAppShopView.Length > 0 && _rateAppFeedbackView.Length > 0;

    public void Show()
    {
        SetState(like: true, shop: false, feedback: false);
        _rateAppAnalyticsSystem.ShowLikePopup();
    }

    private void LikeYes()
    {
        SetState(like: false, shop: true, feedback: false);
        _rateAppAnalyticsSystem.ShowShopPopup();
        _rateAppAnalyticsSystem.LikeDecision(true);
    }

    /// <summary>
    /// Mirror of LikeYes: a player who does not like the game is asked for feedback and never sees
    /// the shop question.
    /// </summary>
    private void LikeNo()
    {
        SetState(like: false, shop: false, feedback: true);
        _rateAppAnalyticsSystem.ShowFeedbackPopup();
        _rateAppAnalyticsSystem.LikeDecision(false);
    }

    private void ShopYes()
    {
        // The dialog is closed before the store opens, so it is no longer up when the player
        // returns to the game.
        Hide();
        _openAndroidStoreSystem.Open();
        _rateAppAnalyticsSystem.ShopDecision(true);
    }

    private void ShopNo()
    {
        Hide();
        _rateAppAnalyticsSystem.ShopDecision(false);
    }

    private void FeedbackYes()
    {
        Hide();
        _feedbackMailSystem.OpenFeedbackMail();
        _rateAppAnalyticsSystem.FeedbackDecision(true);
    }

    private void FeedbackNo()
    {
        Hide();
        _rateAppAnalyticsSystem.FeedbackDecision(false);
    }

    private void Hide() => SetState(like: false, shop: false, feedback: false);

    /// <summary>
    /// The three flags describe the whole dialog, and callers set at most one. The container
    /// follows from them: shop alone gives false || true || false, so it stays on, while Hide
    /// passes three false values and switches it off too.
    /// </summary>
    private void SetState(bool like, bool shop, bool feedback)
    {
        Each(_rateAppLikeView, view => view.SetActive(like));
        Each(_rateAppFeedbackView, view => view.SetActive(feedback));
        Each(_rateAppShopView, view => view.SetActive(shop));
        Each(_rateAppContainerView, view => view.SetActive(like || shop || feedback));
    }

    private static void Each<T>(T[] views, Action<T> action)
    {
        foreach (var view in views)
        {
            action(view);
        }
    }
}
