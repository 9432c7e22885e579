using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Scenes;

/// <summary>
/// Builds the composition of a scene. The scene manager calls it after the scene's objects are in place and awake,
/// before the scene's first frame; the factory builds every eager instance of the scene's installers.
/// </summary>
public interface ISceneContextFactory
{
    ISceneContext Create(Scene scene);
}
