using System.Reflection;

namespace MZ.Entities;

/// <summary>
/// Finds entity kinds in the maker's assemblies, those whose full name has a full stop at index 2 or 3
/// (e.g. "MZ.Framework"). Only assemblies already loaded are seen; the composition root loads the game's
/// assemblies before it builds the container.
/// </summary>
public sealed class EntityKindProvider : IEntityKindProvider
{
    public EntityKindProvider()
        : this(AppDomain.CurrentDomain.GetAssemblies().Where(IsMakerAssembly))
    {
    }

    private EntityKindProvider(IEnumerable<Assembly> assemblies)
    {
        var kinds = new List<Type>();
        var classes = new List<Type>();
        foreach (var assembly in assemblies)
        {
            foreach (var type in assembly.GetTypes())
            {
                if (IsEntityKind(type))
                {
                    kinds.Add(type);
                }
                else if (type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false }
                         && typeof(IEntity).IsAssignableFrom(type))
                {
                    classes.Add(type);
                }
            }
        }

        EntityKinds = kinds;
        EntityClasses = classes;
    }

    public IReadOnlyList<Type> EntityKinds { get; }

    public IReadOnlyList<Type> EntityClasses { get; }

    public static EntityKindProvider FromAssemblies(IEnumerable<Assembly> assemblies) => new(assemblies);

    public static bool IsMakerAssembly(Assembly assembly)
    {
        var name = assembly.FullName ?? string.Empty;
        return name.Length > 3 && (name[2] == '.' || name[3] == '.');
    }

    /// <summary>An interface derived from <see cref="IEntity"/>, other than it and the editor entity interface.</summary>
    public static bool IsEntityKind(Type type) =>
        type.IsInterface
        && type != typeof(IEntity)
        && !type.IsGenericTypeDefinition
        && typeof(IEntity).IsAssignableFrom(type);
}
