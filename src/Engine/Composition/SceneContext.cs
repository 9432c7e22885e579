using Pellorium.Engine.Loop;
using Pellorium.Engine.Scenes;

namespace Pellorium.Engine.Composition;

/// <summary>The composition of one loaded scene: its started child container, disposed with the context.</summary>
public sealed class SceneContext : ISceneContext
{
    public SceneContext(DiContainer container)
    {
        Container = container;
    }

    public DiContainer Container { get; }

    /// <inheritdoc/>
    public IReadOnlyList<ITickable> Tickables => Container.Tickables;

    /// <summary>Disposes every disposable instance the scene's container built; the project container's stay.</summary>
    public void Dispose() => Container.Dispose();
}
