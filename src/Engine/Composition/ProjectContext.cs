using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Loop;

namespace Pellorium.Engine.Composition;

/// <summary>
/// The project-wide composition, built once per run: the project container filled by the project installers in
/// order and started. Its tickables are ticked before the active scene's. Scene containers take it as their parent.
/// </summary>
public sealed class ProjectContext : IDisposable
{
    /// <summary>Installs and starts the project container; a failure disposes what was built and propagates.</summary>
    public ProjectContext(IEnumerable<IInstaller> installers, ILogger logger)
    {
        ArgumentNullException.ThrowIfNull(installers);
        Container = new DiContainer(logger);
        try
        {
            foreach (var installer in installers)
            {
                installer.InstallBindings(Container);
            }

            Container.Start();
        }
        catch
        {
            Container.Dispose();
            throw;
        }
    }

    public DiContainer Container { get; }

    /// <summary>The project container's tickables, in binding order.</summary>
    public IReadOnlyList<ITickable> Tickables => Container.Tickables;

    /// <summary>Disposes the project container's instances; only at the end of the run.</summary>
    public void Dispose() => Container.Dispose();
}
