using MZ.Corvane.Composition.Core;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Progress;
using MZ.Corvane.Logic.Progress.Rewards;
using MZ.Corvane.Presentation.Progress;
using MZ.Corvane.Presentation.Progress.Interfaces;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Rendering;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>The rewards, play time and progress figures as both story scenes bind them, each group at its place in the scene's
/// order.</summary>
internal static class RewardBindings
{
    /// <summary>With the streams and services.</summary>
    public static void InstallStreamsAndServices(DiContainer container)
    {
        container.SelfBind<OpenRewardPopupStream>();
        container.SelfBind<InvokeDoubleRewardStream>();
        container.SelfBind<EngineFixedStepService>();
        container.SelfBind<RewardService>();
        container.SelfBind<StringPlayerProgressService>();
    }

    /// <summary>Among the systems, before the suspects open from a find.</summary>
    public static void InstallRules(DiContainer container)
    {
        container.SelfBind<ClueRewardSystem>();
        container.SelfBind<LocationRewardSystem>();
    }

    /// <summary>After the suspect systems.</summary>
    public static void InstallPlayTimeAndPhotoRules(DiContainer container)
    {
        container.SelfBind<TimeSystem>();
        container.SelfBind<TimeRewardSystem>();
        container.SelfBind<SuspectPhotoRewardSystem>();
    }

    /// <summary>With the managers.</summary>
    public static void InstallManager(DiContainer container) => container.SelfBind<RewardManager>();

    /// <summary>After the suspect presenters; the list, the badge and the popup hear of a reward in this order.</summary>
    public static void InstallPresenters(DiContainer container, bool secondStory)
    {
        container.SelfBind<ProgressPresenter>();
        if (secondStory)
        {
            container.SelfBind<HarwenAchievementListPresenter>();
        }
        else
        {
            container.SelfBind<VardenAchievementListPresenter>();
        }

        container.SelfBind<RewardMenuNotificationPresenter>();
        container.SelfBind<RewardOpenedPopupPresenter>();
        container.SelfBind<RewardResourceService<ITexture>>();
    }

    public static void InstallViews(DiContainer container)
    {
        container.ViewBind<IProgressClueView>();
        container.ViewBind<IProgressRewardView>();
        container.ViewBind<IAchievementElementView>();
        container.ViewBind<IRewardMenuNotificationView>();
        container.ViewBind<ICloseRewardCommonNotificationObject>();
        container.ViewBind<IRewardOpenedPopup>();
        container.ViewBind<IProgressGameView>();
        container.ViewBind<IGameProgressBarView>();
    }
}
