using ArchUnitNET.Domain;
using ArchUnitNET.Loader;
using ArchUnitNET.xUnit;
using static ArchUnitNET.Fluent.ArchRuleDefinition;

namespace Pellorium.Architecture.Tests;

/// <summary>The layer rules that project references alone cannot state.</summary>
public sealed class LayerRulesTests
{
    private static readonly System.Reflection.Assembly LogicAssembly = Load("MZ.Corvane.Logic");
    private static readonly System.Reflection.Assembly ViewsAssembly = Load("MZ.Corvane.Views");
    private static readonly System.Reflection.Assembly PresentationAssembly = Load("MZ.Corvane.Presentation");

    private static readonly ArchUnitNET.Domain.Architecture Game = new ArchLoader()
        .LoadAssemblies(LogicAssembly, ViewsAssembly, PresentationAssembly)
        .Build();

    private static System.Reflection.Assembly Load(string name) => System.Reflection.Assembly.Load(new System.Reflection.AssemblyName(name));

    [Fact]
    public void Views_never_use_a_system()
    {
        var systems = Classes().That().ResideInAssembly(LogicAssembly).And().HaveNameEndingWith("System").As("systems");

        Types().That().ResideInAssembly(ViewsAssembly).Should().NotDependOnAny(systems).Check(Game);
    }

    [Fact]
    public void Presenters_reach_systems_only_through_their_interfaces()
    {
        var systemClasses = Classes().That().ResideInAssembly(LogicAssembly).And().HaveNameEndingWith("System").As("system classes");

        Types().That().ResideInAssembly(PresentationAssembly).Should().NotDependOnAny(systemClasses).Check(Game);
    }

    [Fact]
    public void Concrete_systems_are_sealed_and_not_public()
    {
        Classes().That().ResideInAssembly(LogicAssembly).And().HaveNameEndingWith("System").And().AreNotAbstract()
            .Should().BeSealed().AndShould().NotBePublic()
            .Check(Game);
    }
}
