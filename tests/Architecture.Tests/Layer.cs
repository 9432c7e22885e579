using System.Reflection;
using ArchUnitNET.Fluent.Syntax.Elements.Types;
using ArchUnitNET.Fluent.Syntax.Elements.Types.Classes;
using static ArchUnitNET.Fluent.ArchRuleDefinition;

namespace Pellorium.Architecture.Tests;

/// <summary>The types of one layer: an assembly, or for the planted violations one namespace of this test assembly.</summary>
internal sealed record Layer(Assembly Assembly, string? Namespace = null)
{
    public GivenTypesConjunction AllTypes() =>
        Namespace is null
            ? Types().That().ResideInAssembly(Assembly)
            : Types().That().ResideInAssembly(Assembly).And().ResideInNamespace(Namespace);

    public GivenClassesConjunction AllClasses() =>
        Namespace is null
            ? Classes().That().ResideInAssembly(Assembly)
            : Classes().That().ResideInAssembly(Assembly).And().ResideInNamespace(Namespace);
}
