using System.Reflection;

namespace MZ.Entities;

/// <summary>The assemblies whose entity kinds, context factories and model factories are registered, named by the
/// composition; nothing is found by an assembly's name or by what happens to be loaded.</summary>
public sealed class EntityAssemblies
{
    public EntityAssemblies(IReadOnlyList<Assembly> assemblies)
    {
        ArgumentNullException.ThrowIfNull(assemblies);
        Assemblies = assemblies;
    }

    public IReadOnlyList<Assembly> Assemblies { get; }
}
