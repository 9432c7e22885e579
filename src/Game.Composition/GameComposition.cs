using MZ.Corvane.Composition.Core;
using MZ.Corvane.Composition.Project;
using MZ.Corvane.Composition.Gallery;
using MZ.Corvane.Composition.Scenes;
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Core.Save;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Scenes;

namespace MZ.Corvane.Composition;

/// <summary>
/// What the executable composes the game from: the project installers (run once per run, in order, to build the
/// project-wide container) and the scene installer catalogue. Each call builds new installers and a new catalogue.
/// </summary>
public static class GameComposition
{
    /// <summary>The engine services adapted for the game and the framework, then the project-wide installer.</summary>
    public static IInstaller[] CreateProjectInstallers() =>
        [new HostServicesInstaller(), new ShellServicesInstaller(), new GlobalMainInstaller()];

    /// <summary>The main installer of "LaunchScene", "GameScene", "HarwenScene" and "ChatScene", and of the layered popup
    /// gallery, a test layout outside the build list.</summary>
    public static SceneInstallerCatalog CreateSceneInstallerCatalog() => new SceneInstallerCatalog()
        .Register(SceneConstants.LaunchScene, new LauncherMainInstaller())
        .Register(SceneConstants.VardenScene, new MainInstaller())
        .Register(SceneConstants.HarwenScene, new HarwenMainInstaller())
        .Register(SceneConstants.ChatScene, new ChatMainInstaller())
        .Register(LayeredPopupGalleryInstaller.SceneName, new LayeredPopupGalleryInstaller());

    /// <summary>
    /// Writes the active scene's pending save now. The executable calls it when the window closes or the back key
    /// quits; a scene that unloads writes its own when its container is disposed.
    /// </summary>
    public static void FlushPendingSave(ISceneContext? activeContext)
    {
        if (activeContext is not SceneContext { Container.IsStarted: true } context)
        {
            return;
        }

        foreach (var saveSystem in context.Container.ResolveAll<ICorvaneSaveSystem>())
        {
            saveSystem.FlushPendingSave();
        }

        // The context save file (the chat stories) has its own save system in the project container.
        foreach (var saveSystem in context.Container.ResolveAll<MZ.Contexts.ISaveSystem>())
        {
            saveSystem.FlushPendingSave();
        }
    }

    /// <summary>Calls <paramref name="onQuit"/> whenever the game asks to quit (an exit button); disposing the result
    /// stops it.</summary>
    public static IDisposable OnQuitRequested(DiContainer projectContainer, Action onQuit)
    {
        ArgumentNullException.ThrowIfNull(projectContainer);
        var quitService = projectContainer.Resolve<ApplicationQuitService>();
        quitService.QuitRequested += onQuit;
        return new QuitSubscription(quitService, onQuit);
    }

    private sealed class QuitSubscription(ApplicationQuitService service, Action onQuit) : IDisposable
    {
        public void Dispose() => service.QuitRequested -= onQuit;
    }
}
