using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Di;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>The views every story scene shares.</summary>
public sealed class BaseViewInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        container.ViewBind<ISceneLoaderView>();
        container.ViewBind<ISceneChangeButton>();
        container.ViewBind<ILocalizedText>();
        container.ViewBind<IStorySwitchSceneButton>();
        container.ViewBind<IMenuView>();
        container.ViewBind<IMainMenuButton>();
        container.ViewBind<IMainSubmenu>();
        container.ViewBind<IOpenCluesMenuButton>();
        container.ViewBind<IOpenMainMenuButton>();
        container.ViewBind<IChangeLanguageButton>();
        container.ViewBind<ICurrentLanguageView>();
        container.ViewBind<IAudioSourceAdapter>();
        container.ViewBind<IClickButtonSound>();
        container.ViewBind<IPlaySoundOnEnableView>();
        container.ViewBind<ISettingsElementView>();
        container.ViewBind<ICustomPopupView>();
        container.ViewBind<IBriefingButton>();
        container.ViewBind<ISafeAreaView>();
        container.ViewBind<IDisableOnPlatformView>();
    }
}
