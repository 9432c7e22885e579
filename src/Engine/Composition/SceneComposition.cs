using Pellorium.Engine.Scenes;

namespace Pellorium.Engine.Composition;

/// <summary>
/// A scene container that starts in steps (<see cref="DiContainer.StartStep"/>). If the installers or a step fail,
/// whatever was already built is disposed before the failure propagates, so a scene that fails to compose leaves no
/// subscriptions behind.
/// </summary>
internal sealed class SceneComposition : ISceneComposition
{
    private readonly DiContainer _container;

    public SceneComposition(DiContainer container, IEnumerable<IInstaller> installers)
    {
        _container = container;
        try
        {
            foreach (var installer in installers)
            {
                installer.InstallBindings(container);
            }
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public ISceneContext? Context { get; private set; }

    public bool Step(Func<bool> pause)
    {
        if (Context != null)
        {
            return true;
        }

        try
        {
            if (!_container.StartStep(pause))
            {
                return false;
            }
        }
        catch
        {
            Dispose();
            throw;
        }

        Context = new SceneContext(_container);
        return true;
    }

    /// <summary>Releases an unfinished composition; a finished one belongs to its context.</summary>
    public void Dispose()
    {
        if (Context != null)
        {
            return;
        }

        try
        {
            _container.Dispose();
        }
        catch (AggregateException)
        {
            // The composition failure is the one worth reporting; dispose failures here only follow from it.
        }
    }
}
