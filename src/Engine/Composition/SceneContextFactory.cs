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
        var composition = Begin(scene);
        composition.Step(static () => false);
        return composition.Context!;
    }

    /// <summary>Runs the installers now; the container starts in the steps of the composition.</summary>
    public ISceneComposition Begin(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        return new SceneComposition(new DiContainer(_projectContainer, scene), _catalog.GetInstallers(scene.Name));
    }
}
