/*
 * Groups the daily reward and incoming-call bindings by layer, so that a scene's logic, presenter
 * and view installers can each call their own part at the right point of their order. The three
 * methods share no state, and a scene needs all three sets bound, by these calls or by its own
 * lists.
 */
using MZ.Corvane.Composition.Core;
using MZ.Corvane.Logic.Progress.Calls;
using MZ.Corvane.Logic.Progress.Daily;
using MZ.Corvane.Presentation.Progress.Calls;
using MZ.Corvane.Presentation.Progress.Daily;
using MZ.Corvane.Presentation.Progress.Interfaces;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>The daily reward and the incoming-call offer, as both story scenes bind them.</summary>
internal static class CoinOfferBindings
{
    public static void InstallLogic(DiContainer container)
    {
        container.SelfBind<DailyRewardService>();
        container.SelfBind<DailyRewardSystem>();
        container.SelfBind<IncomingCallService>();
        container.SelfBind<IncomingCallSystem>();
        container.SelfBind<AdIncomingCallRewardSystem>();

        // The call scheduler is the scene's only frame-tick system.
        container.SelfBind<FrameTickBridge>();
    }

    /// <summary>
    /// HarwenPresenterInstaller calls this method, but HarwenLogicInstaller and HarwenViewInstaller
    /// name the logic classes and view contracts in their own lists.
    /// </summary>
    public static void InstallPresenters(DiContainer container)
    {
        container.SelfBind<DailyRewardPresenter>();
        container.SelfBind<IncomingCallPresenter>();
        container.SelfBind<IncomingCallPopupPresenter>();
        container.SelfBind<AdIncomingCallTextService>();
    }

    public static void InstallViews(DiContainer container)
    {
        container.ViewBind<IDailyRewardPopupView>();
        container.ViewBind<IDailyRewardPopupCloseButton>();
        container.ViewBind<IIncomingCallButton>();
        container.ViewBind<IIncomingCallPopup>();
    }
}
