namespace Pellorium.Engine.Composition;

/// <summary>The installers of each scene, by scene name, in the order they run when the scene's container is built.</summary>
public sealed class SceneInstallerCatalog
{
    private readonly Dictionary<string, IInstaller[]> _installers = new(StringComparer.Ordinal);

    /// <summary>Sets the installers of <paramref name="sceneName"/>; a scene is registered once.</summary>
    public SceneInstallerCatalog Register(string sceneName, params IInstaller[] installers)
    {
        ArgumentException.ThrowIfNullOrEmpty(sceneName);
        ArgumentNullException.ThrowIfNull(installers);
        if (Array.IndexOf(installers, null) >= 0)
        {
            throw new ArgumentException($"An installer of scene '{sceneName}' is null", nameof(installers));
        }

        if (!_installers.TryAdd(sceneName, (IInstaller[])installers.Clone()))
        {
            throw new InvalidOperationException($"Scene '{sceneName}' already has its installers");
        }

        return this;
    }

    /// <summary>The installers of <paramref name="sceneName"/> in order; empty for a scene never registered.</summary>
    public IReadOnlyList<IInstaller> GetInstallers(string sceneName) =>
        _installers.TryGetValue(sceneName, out var installers) ? installers : [];
}
