/*
 * Binds the first story's view interfaces to the container in one straight pass. Views of a
 * feature that has its own bindings class are delegated to that class at their place in the
 * sequence, and the rest are bound here directly. The helpers that differ between stories get a
 * flag that selects the first story's set.
 */
using MZ.Corvane.Presentation.Core.Interfaces;
using MZ.Corvane.Presentation.Exploration.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>The first story's views, in their binding order.</summary>
public sealed class ViewInstaller : IInstaller
{
    /// <summary>
    /// Moving a line, including a call to a helper, changes the order in which the container
    /// receives the bindings.
    /// </summary>
    public void InstallBindings(DiContainer container)
    {
        container.ViewBind<IScreenView>();
        container.ViewBind<ICurrentScreenViewContainer>();
        container.ViewBind<IStartGameButton>();
        InventoryPresenterBindings.InstallViews(container, secondStory: false);
        container.ViewBind<IMenuView>();
        container.ViewBind<ISideScreenButton>();
        container.ViewBind<IScreenPauseView>();
        // Takes no story flag: the riddle window's four views are bound whichever story calls it.
        RiddleBindings.InstallViews(container);
        ProgressBindings.InstallViews(container);
        HintBindings.InstallViews(container, secondStory: false);
        CoinOfferBindings.InstallViews(container);
        container.ViewBind<IParticleContainerView>();
        container.ViewBind<IParticleParentView>();
        container.ViewBind<IExitGameButton>();
        container.ViewBind<IContinueGameButton>();
        container.ViewBind<IOpenCluesMenuButton>();
        container.ViewBind<IOpenMainMenuButton>();
        container.ViewBind<IMainMenuButton>();
        container.ViewBind<IMainSubmenu>();
        // With false, IMotivesView and IAccuseSuspectView stay unbound, which matches a scene
        // whose presenters were installed with the same value.
        SuspectBindings.InstallViews(container, secondStory: false);
        RewardBindings.InstallViews(container);
        container.ViewBind<ISettingsElementView>();
        container.ViewBind<IAudioSourceAdapter>();
        container.ViewBind<IClickButtonSound>();
        container.ViewBind<IChangeLanguageButton>();
        container.ViewBind<ICurrentLanguageView>();
        container.ViewBind<IPlaySoundOnEnableView>();
        container.ViewBind<IDisableOnPlatformView>();
        container.ViewBind<ISafeAreaView>();
        container.ViewBind<IRateAppFeedbackView>();
        container.ViewBind<IRateAppLikeView>();
        container.ViewBind<IRateAppShopView>();
        container.ViewBind<IRateAppContainerView>();
        container.ViewBind<IFeedbackButton>();
        container.ViewBind<ICustomPopupView>();
        container.ViewBind<IBriefingButton>();
        container.ViewBind<IStartGamePlaceholderView>();
        container.ViewBind<IStorySwitchSceneButton>();
        // This flag has the opposite sense to secondStory above, so the first story passes true
        // here.
        ReactionBindings.InstallViews(container, firstStory: true);
        container.ViewBind<IHideTestingView>();
    }
}
