using MZ.Corvane.Presentation.Shell;
using MZ.Di;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>The presenters every story scene shares.</summary>
public sealed class BasePresenterInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        container.SelfBind<ScenePresenter>();
        container.SelfBind<FontPresenter>();
        container.SelfBind<LocalizationPresenter>();
        container.SelfBind<StorySwitchSceneButtonPresenter>();
        container.SelfBind<MenuPresenter>();
        container.SelfBind<MainSubmenuPresenter>();
        container.SelfBind<OpenCluesMenuButtonPresenter>();
        container.SelfBind<OpenMainMenuButtonPresenter>();
        container.SelfBind<CurrentLanguageTextPresenter>();
        container.SelfBind<ChangeLanguageButtonPresenter>();
        container.SelfBind<SoundPresenter>();
        container.SelfBind<MusicPresenter>();
        container.SelfBind<ClickButtonSoundPresenter>();
        container.SelfBind<PlaySoundOnEnablePresenter>();
        container.SelfBind<SettingsElementPresenter>();
        container.SelfBind<CustomPopupPresenter>();
        container.SelfBind<StoryNotificationPresenter>();
        container.SelfBind<BriefingPopupPresenter>();
        container.SelfBind<SafeAreaPresenter>();
        container.SelfBind<DisableOnPlatformPresenter>();
    }
}
