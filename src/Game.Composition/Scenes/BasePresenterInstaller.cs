using MZ.Corvane.Presentation.Shell;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>The presenters every story scene shares: scene changes, the localized texts, then their font.</summary>
public sealed class BasePresenterInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        container.SelfBind<ScenePresenter>();
        container.SelfBind<LocalizationPresenter>();
        container.SelfBind<FontPresenter>();
    }
}
