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
        container.SelfBind<StorySwitchSceneButtonPresenter>();
    }
}
