using Pellorium.Engine.Objects;
using Pellorium.Engine.Scenes;

namespace Pellorium.Engine.Composition;

/// <summary>
/// Builds a scene's composition: a child container of the project container for the scene, filled by the scene's
/// installers in catalogue order, then started. A scene without installers gets an empty context.
/// </summary>
public sealed class SceneContextFactory : ISceneContextFactory
{
    private readonly DiContainer _projectContainer;
    private readonly SceneInstallerCatalog _catalog;

    public SceneContextFactory(DiContainer projectContainer, SceneInstallerCatalog catalog)
    {
        _projectContainer = projectContainer;
        _catalog = catalog;
    }

    /// <summary>
    /// Runs the installers and starts the container. If either fails, whatever was already built is disposed before
    /// the failure propagates, so a scene that fails to compose leaves no subscriptions behind.
    /// </summary>
    public ISceneContext Create(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var container = new DiContainer(_projectContainer, scene);
        try
        {
            foreach (var installer in _catalog.GetInstallers(scene.Name))
            {
                installer.InstallBindings(container);
            }

            container.Start();
        }
        catch
        {
            DisposeAfterFailure(container);
            throw;
        }

        return new SceneContext(container);
    }

    private static void DisposeAfterFailure(DiContainer container)
    {
        try
        {
            container.Dispose();
        }
        catch (AggregateException)
        {
            // The composition failure is the one worth reporting; dispose failures here only follow from it.
        }
    }
}
