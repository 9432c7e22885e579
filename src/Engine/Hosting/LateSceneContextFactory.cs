using Pellorium.Engine.Objects;
using Pellorium.Engine.Scenes;

namespace Pellorium.Engine.Hosting;

/// <summary>
/// Lets the scene manager exist before the project context that scene contexts are children of: the project's
/// installers may take the scene manager, so the real factory is set once the project context is built.
/// </summary>
internal sealed class LateSceneContextFactory : ISceneContextFactory
{
    public ISceneContextFactory? Inner { get; set; }

    public ISceneContext Create(Scene scene) => Current(scene).Create(scene);

    public ISceneComposition Begin(Scene scene) => Current(scene).Begin(scene);

    private ISceneContextFactory Current(Scene scene) =>
        Inner ?? throw new InvalidOperationException($"Unable to compose '{scene.Name}' before the project context exists");
}
