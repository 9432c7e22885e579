using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Scenes;

/// <summary>
/// Builds the composition of a scene. The scene manager calls it after the scene's objects are in place and awake,
/// before the scene's first frame; the factory builds every eager instance of the scene's installers.
/// </summary>
public interface ISceneContextFactory
{
    ISceneContext Create(Scene scene);

    /// <summary>Starts a composition that a background scene load carries on over several frames; a factory that
    /// cannot build in steps composes the whole scene at once.</summary>
    ISceneComposition Begin(Scene scene) => new ComposedScene(Create(scene));
}
