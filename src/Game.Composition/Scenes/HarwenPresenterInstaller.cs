/*
 * Binds the second story's presenters, together with the loaders and caches that draw its screens.
 * Single bindings alternate with calls to shared helpers, and each helper adds its whole group at
 * the point of the call, so moving a call moves the group. Flags on the helpers select this
 * story's variant.
 */
using MZ.Corvane.Composition.Core;
using MZ.Corvane.Logic.Core.Assets;
using MZ.Corvane.Logic.Exploration;
using MZ.Corvane.Presentation.Exploration;
using MZ.Corvane.Presentation.Shell;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Rendering;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>The second story's presenters, in their binding order.</summary>
public sealed class HarwenPresenterInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        container.SelfBind<StartGameButtonPresenter>();
        container.SelfBind<MenuPresenter>();
        // The four classes closed with ITexture in this method must agree on that type: a loader
        // or cache closed with another picture type would be a different service to the container.
        container.SelfBind<ViewDataResourceLoadService<ITexture>>();
        container.SelfBind<ScreenClickHandler>();
        container.SelfBind<ScreenPresenter>();
        container.SelfBind<EngineScreenPictureLoader>();
        container.SelfBind<ScreenSpriteCacheService<ITexture>>();
        container.SelfBind<ScreenViewDrawService<ITexture>>();
        InventoryPresenterBindings.InstallPresenters(container, secondStory: true);
        container.SelfBind<OpenCluesMenuButtonPresenter>();
        container.SelfBind<OpenMainMenuButtonPresenter>();
        container.SelfBind<ScreenPausePresenter>();
        ProgressBindings.InstallPresenters(container);
        HintBindings.InstallPresenters(container, secondStory: true);
        // Adds only the presenters and AdIncomingCallTextService; the matching logic and views
        // come from HarwenLogicInstaller and HarwenViewInstaller.
        CoinOfferBindings.InstallPresenters(container);
        // This flag concerns the banner and not the story, so it is set apart from the secondStory
        // flags around it.
        RiddleBindings.InstallPresenters(container, withBannerClearance: true);
        container.SelfBind<SideTransitionButtonPresenter>();
        container.SelfBind<ParticlePresenter>();
        container.SelfBind<ExitGameButtonPresenter>();
        container.SelfBind<LastOpenedScreenPresenter<ITexture>>();
        container.SelfBind<ContinueGameButtonPresenter>();
        container.SelfBind<NewGamePresenter>();
        container.SelfBind<MainSubmenuPresenter>();
        SuspectBindings.InstallPresenters(container, secondStory: true);
        RewardBindings.InstallPresenters(container, secondStory: true);
        container.SelfBind<SettingsElementPresenter>();
        container.SelfBind<SoundPresenter>();
        container.SelfBind<ClickButtonSoundPresenter>();
        container.SelfBind<ChangeLanguageButtonPresenter>();
        container.SelfBind<CurrentLanguageTextPresenter>();
        container.SelfBind<MusicPresenter>();
        container.SelfBind<PlaySoundOnEnablePresenter>();
        container.SelfBind<DisableOnPlatformPresenter>();
        container.SelfBind<SafeAreaPresenter>();
        container.SelfBind<FeedbackButtonPresenter>();
        container.SelfBind<PopupPresenter>();
        container.SelfBind<OpenPopupButtonPresenter>();
        container.SelfBind<OpenMenuButtonPresenter>();
        container.SelfBind<MainMenuAspectPresenter>();
        container.SelfBind<BannerAdMovePresenter>();
        container.SelfBind<CustomPopupPresenter>();
        container.SelfBind<BriefingPopupPresenter>();
        container.SelfBind<StoryNotificationPresenter>();
        container.SelfBind<ChineseDisablePresenter>();
        container.SelfBind<StorySwitchSceneButtonPresenter>();
        // The flag is turned round here: false means the second story, where the other helpers are
        // given secondStory: true.
        ReactionBindings.InstallPresenters(container, firstStory: false);
        // Bound on every platform, as is AndroidRateAppAdapter in HarwenLogicInstaller.
        container.SelfBind<AndroidRateAppPresenter>();
    }
}
