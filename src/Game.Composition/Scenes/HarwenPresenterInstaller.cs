using MZ.Corvane.Presentation.Shell;
using MZ.Corvane.Logic.Core.Assets;
using MZ.Di;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Rendering;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>The second story's presenters, in their binding order.</summary>
public sealed class HarwenPresenterInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        container.SelfBind<MenuPresenter>();
        container.SelfBind<ViewDataResourceLoadService<ITexture>>();
        container.SelfBind<OpenCluesMenuButtonPresenter>();
        container.SelfBind<OpenMainMenuButtonPresenter>();
        container.SelfBind<MainSubmenuPresenter>();
        container.SelfBind<SettingsElementPresenter>();
        container.SelfBind<SoundPresenter>();
        container.SelfBind<ClickButtonSoundPresenter>();
        container.SelfBind<ChangeLanguageButtonPresenter>();
        container.SelfBind<CurrentLanguageTextPresenter>();
        container.SelfBind<MusicPresenter>();
        container.SelfBind<PlaySoundOnEnablePresenter>();
        container.SelfBind<DisableOnPlatformPresenter>();
        container.SelfBind<SafeAreaPresenter>();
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
    }
}
