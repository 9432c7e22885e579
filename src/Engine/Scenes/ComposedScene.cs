namespace Pellorium.Engine.Scenes;

/// <summary>A composition that was finished at once.</summary>
internal sealed class ComposedScene : ISceneComposition
{
    public ComposedScene(ISceneContext context)
    {
        Context = context;
    }

    public ISceneContext? Context { get; }

    public bool Step(Func<bool> pause) => true;

    // The scene manager owns the context once the composition is finished.
    public void Dispose()
    {
    }
}
