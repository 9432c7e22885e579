/*
 * Binds the launcher's presenters, together with the sprite path repository. LauncherMainInstaller
 * does not run BasePresenterInstaller, so scene change, localization, font and safe-area
 * presenters are bound here beside those of the story list.
 */
using MZ.Corvane.Logic.Core.Assets;
using MZ.Corvane.Presentation.Shell;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>The launcher's presenters and the services of its story list.</summary>
public sealed class LauncherPresenterInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        container.SelfBind<ScenePresenter>();
        container.SelfBind<LocalizationPresenter>();
        container.SelfBind<FontPresenter>();
        container.SelfBind<StoriesListPresenter>();
        container.SelfBind<StoryBackgroundPresenter>();
        container.SelfBind<ScreenSpritePathRepository>();
        container.SelfBind<SafeAreaPresenter>();
    }
}
