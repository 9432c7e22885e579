/*
 * Scans the given assemblies once, at construction, and sorts their types into two lists: entity
 * interfaces and the concrete classes that implement IEntity. GameDataProvider loads one table per
 * listed interface, while GameDataLoadService takes the classes as the types its JSON reader may
 * create. EntityRegistrator calls the same IsEntityKind test, so repositories and tables follow
 * one rule.
 */
using System.Reflection;

namespace MZ.Entities;

/// <summary>Finds entity kinds and classes in the assemblies the composition lists.</summary>
public sealed class EntityKindProvider : IEntityKindProvider
{
    public EntityKindProvider(EntityAssemblies assemblies)
        : this(assemblies.Assemblies)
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
                    // Abstract and open generic classes are left out because no instance of them
                    // could be created from a table.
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

    /// <summary>An interface derived from <see cref="IEntity"/>, other than it and the editor entity interface.</summary>
    public static bool IsEntityKind(Type type) =>
        type.IsInterface
        && type != typeof(IEntity)
        && !type.IsGenericTypeDefinition
        && typeof(IEntity).IsAssignableFrom(type);
}
