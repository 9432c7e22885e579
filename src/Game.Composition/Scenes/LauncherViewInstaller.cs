/*
 * Binds the view contracts of the launcher scene by interface alone, naming no implementing class.
 * LauncherMainInstaller runs it last and without BaseViewInstaller, so general contracts such as
 * ILocalizedText are bound here too.
 */
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>The launcher's scene views.</summary>
public sealed class LauncherViewInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        container.ViewBind<ISceneLoaderView>();
        container.ViewBind<ISceneChangeButton>();
        container.ViewBind<ILocalizedText>();
        container.ViewBind<IStoriesListContainerView>();
        container.ViewBind<IStoriesScrollCallbackView>();
        container.ViewBind<IStoryBackgroundView>();
        container.ViewBind<ISafeAreaView>();
    }
}
