using MZ.Corvane.Logic.Core.Assets;
using MZ.Di;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>The launcher's presenters and the services of its story list.</summary>
public sealed class LauncherPresenterInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        // Not bound yet, their classes do not exist: ScenePresenter, LocalizationPresenter, FontPresenter,
        // StoriesListPresenter, StoryBackgroundPresenter, ScreenSpriteCacheService (in this order, before the path
        // repository).
        container.SelfBind<ScreenSpritePathRepository>();

        // Not bound yet: ScreenAdditionalStateService, SafeAreaPresenter.
    }
}
