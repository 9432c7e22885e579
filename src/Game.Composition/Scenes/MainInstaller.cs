using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>The first story's scene ("GameScene"): the base installers, then the story's own.</summary>
public sealed class MainInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        new BaseDataInstaller().InstallBindings(container);
        new BaseLogicInstaller().InstallBindings(container);

        // Joining here, in this order, once their classes exist: BasePresenterInstaller (ScenePresenter,
        // LocalizationPresenter, FontPresenter), BaseViewInstaller (ISceneLoaderView, ISceneChangeButton,
        // ILocalizedText), DataInstaller, LogicInstaller, PresenterInstaller, ViewInstaller.
    }
}
