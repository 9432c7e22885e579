using System.Reflection;
using MZ.Contexts;
using MZ.Di;

namespace MZ.Entities;

/// <summary>
/// Appends, as eager single-instance self bindings: one <see cref="EntityRepository{T}"/> per entity kind, then
/// every context factory class, then every model factory class, in assembly and then type order.
/// </summary>
public static class EntityRegistrator
{
    public static void Bind(DiContainerConfig config, EntityAssemblies assemblies) => Bind(config, assemblies.Assemblies);

    public static void Bind(DiContainerConfig config, IReadOnlyList<Assembly> assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            if (EntityKindProvider.IsEntityKind(type))
            {
                config.SelfBind(typeof(EntityRepository<>).MakeGenericType(type));
            }
        }

        BindClasses(config, assemblies, typeof(IContextFactory));
        BindClasses(config, assemblies, typeof(IModelFactory));
    }

    private static void BindClasses(DiContainerConfig config, IReadOnlyList<Assembly> assemblies, Type contract)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            // Abstract and open generic classes (the factory bases among them) cannot be built by the container.
            if (type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false } && contract.IsAssignableFrom(type))
            {
                config.SelfBind(type);
            }
        }
    }
}
