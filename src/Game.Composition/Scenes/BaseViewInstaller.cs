/*
 * Binds the scene loader, scene change button and localized text contracts, which go with the
 * scene, font and localization presenters of BasePresenterInstaller.
 */
using MZ.Corvane.Presentation.Shell.Interfaces;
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
    }
}
