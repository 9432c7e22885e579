/*
 * Compares the hand-out of EntityAssemblyList with the assemblies reached by following references
 * from its own assembly. Visit collects the names, and both sides are sorted ordinally because the
 * comparison depends on order.
 */
using System.Reflection;
using MZ.Corvane.Composition.Project;

namespace MZ.Corvane.Composition.Tests;

public sealed class EntityAssemblyListTests
{
    [Fact]
    public void The_list_names_every_assembly_of_the_maker_s_prefixes_that_the_game_is_built_from()
    {
        var reachable = new SortedSet<string>(StringComparer.Ordinal);
        Visit(typeof(EntityAssemblyList).Assembly, reachable);

        var listed = EntityAssemblyList.Create().Assemblies.Select(assembly => assembly.GetName().Name!).Order(StringComparer.Ordinal);

        // The starting assembly enters the set whatever its name, so the prefixes are applied
        // again here.
        Assert.Equal(reachable.Where(name => name.StartsWith("RY", StringComparison.Ordinal) || name.StartsWith("MZ", StringComparison.Ordinal)), listed);
    }

    private static void Visit(Assembly assembly, SortedSet<string> seen)
    {
        // A name already seen ends the walk, so an assembly shared by several others is followed
        // once.
        if (!seen.Add(assembly.GetName().Name!))
        {
            return;
        }

        foreach (var reference in assembly.GetReferencedAssemblies())
        {
            // Other assemblies are neither loaded nor followed, which keeps the platform and
            // engine out of the walk.
            if (reference.Name!.StartsWith("MZ", StringComparison.Ordinal) || reference.Name.StartsWith("RY", StringComparison.Ordinal))
            {
                Visit(Assembly.Load(reference), seen);
            }
        }
    }
}
