using MZ.Corvane.Composition.Core;
using MZ.Corvane.Logic.Core.Assets;
using MZ.Corvane.Logic.Exploration;
using MZ.Corvane.Presentation.Exploration;
using MZ.Corvane.Presentation.Shell;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Rendering;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>The first story's presenters, in their binding order.</summary>
public sealed class PresenterInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        container.SelfBind<StartGameButtonPresenter>();
        container.SelfBind<MenuPresenter>();
        container.SelfBind<ViewDataResourceLoadService<ITexture>>();
        container.SelfBind<ScreenClickHandler>();
        container.SelfBind<ScreenPresenter>();
        container.SelfBind<EngineScreenPictureLoader>();
        container.SelfBind<ScreenSpriteCacheService<ITexture>>();
        container.SelfBind<ScreenViewDrawService<ITexture>>();
        InventoryPresenterBindings.InstallPresenters(container, secondStory: false);
        container.SelfBind<OpenCluesMenuButtonPresenter>();
        container.SelfBind<OpenMainMenuButtonPresenter>();
        container.SelfBind<ScreenPausePresenter>();
        ProgressBindings.InstallPresenters(container);
        HintBindings.InstallPresenters(container, secondStory: false);
        CoinOfferBindings.InstallPresenters(container);
        RiddleBindings.InstallPresenters(container, withBannerClearance: false);
        container.SelfBind<SideTransitionButtonPresenter>();
        container.SelfBind<ParticlePresenter>();
        container.SelfBind<ExitGameButtonPresenter>();
        container.SelfBind<ContinueGameButtonPresenter>();
        container.SelfBind<MainSubmenuPresenter>();
        SuspectBindings.InstallPresenters(container, secondStory: false);
        RewardBindings.InstallPresenters(container, secondStory: false);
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
        container.SelfBind<CustomPopupPresenter>();
        container.SelfBind<BriefingPopupPresenter>();
        container.SelfBind<StoryNotificationPresenter>();
        container.SelfBind<StartGamePlaceholderPresenter>();
        container.SelfBind<StorySwitchSceneButtonPresenter>();
        ReactionBindings.InstallPresenters(container, firstStory: true);
        container.SelfBind<AndroidRateAppPresenter>();
    }
}
