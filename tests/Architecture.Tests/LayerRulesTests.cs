/*
 * Each test runs one rule from LayerRules twice through RejectsPlantedThenHolds: over the planted
 * layers, where it must name a known offender, then over the real game layers, where it must find
 * nothing. The static fields build what the tests share, in steps: assemblies, then layers that
 * select types from them, then two loaded architectures, Game and Planted. A rule only selects
 * types, so it must be paired with the architecture that holds its layer's assembly.
 */
using System.Reflection;
using ArchUnitNET.Fluent;
using ArchUnitNET.Loader;
using ArchUnitNET.xUnit;

namespace Pellorium.Architecture.Tests;

/// <summary>Each rule first rejects its planted violation (see the Planted folder), then holds for the game.</summary>
public sealed class LayerRulesTests
{
    /// <summary>
    /// The trailing dot matters: a layer name is appended directly, so "Views" gives
    /// Pellorium.Architecture.Tests.Planted.Views.
    /// </summary>
    private const string PlantedNamespace = "Pellorium.Architecture.Tests.Planted.";

    /// <summary>
    /// Static fields initialise in textual order, so the assemblies must stay above the layers and
    /// architectures that read them; moved below, those would receive null.
    /// </summary>
    private static readonly Assembly LogicAssembly = Load("MZ.Corvane.Logic");
    private static readonly Assembly ViewsAssembly = Load("MZ.Corvane.Views");
    private static readonly Assembly PresentationAssembly = Load("MZ.Corvane.Presentation");
    private static readonly Assembly TestAssembly = typeof(LayerRulesTests).Assembly;
    private static readonly Assembly EngineAssembly = typeof(Pellorium.Engine.Diagnostics.ILogger).Assembly;

    private static readonly Layer Logic = new(LogicAssembly);
    private static readonly Layer Views = new(ViewsAssembly);
    private static readonly Layer Presentation = new(PresentationAssembly);

    private static readonly Layer PlantedLogic = new(TestAssembly, PlantedNamespace + "Logic");
    private static readonly Layer PlantedViews = new(TestAssembly, PlantedNamespace + "Views");
    private static readonly Layer PlantedPresentation = new(TestAssembly, PlantedNamespace + "Presentation");

    /// <summary>
    /// The engine is loaded beside the three layers because the ports rule names engine interfaces
    /// as forbidden targets.
    /// </summary>
    private static readonly ArchUnitNET.Domain.Architecture Game = new ArchLoader()
        .LoadAssemblies(LogicAssembly, ViewsAssembly, PresentationAssembly, EngineAssembly)
        .Build();

    private static readonly ArchUnitNET.Domain.Architecture Planted = new ArchLoader().LoadAssemblies(TestAssembly, EngineAssembly).Build();

    [Fact]
    public void Views_never_use_a_system() =>
        RejectsPlantedThenHolds(
            LayerRules.ViewsNeverUseASystem(PlantedLogic, PlantedViews), "PlantedSystemView", LayerRules.ViewsNeverUseASystem(Logic, Views));

    /// <summary>
    /// PlantedRecord does not end in "System", so the system rule lets PlantedRecordView pass and
    /// only this wider rule rejects it.
    /// </summary>
    [Fact]
    public void Views_never_use_any_logic_type() =>
        RejectsPlantedThenHolds(
            LayerRules.ViewsNeverUseLogic(PlantedLogic, PlantedViews), "PlantedRecordView", LayerRules.ViewsNeverUseLogic(Logic, Views));

    [Fact]
    public void Views_use_the_game_s_ports_not_the_engine_s() =>
        RejectsPlantedThenHolds(
            LayerRules.ViewsUseTheGamePortsNotTheEngines(PlantedViews), "PlantedEngineLogView", LayerRules.ViewsUseTheGamePortsNotTheEngines(Views));

    [Fact]
    public void Presenters_reach_systems_only_through_their_interfaces() =>
        RejectsPlantedThenHolds(
            LayerRules.PresentersReachSystemsOnlyThroughInterfaces(PlantedLogic, PlantedPresentation),
            "PlantedPresenter",
            LayerRules.PresentersReachSystemsOnlyThroughInterfaces(Logic, Presentation));

    [Fact]
    public void Concrete_systems_are_sealed_and_not_public() =>
        RejectsPlantedThenHolds(
            LayerRules.ConcreteSystemsAreSealedAndNotPublic(PlantedLogic), "PlantedSystem", LayerRules.ConcreteSystemsAreSealedAndNotPublic(Logic));

    /// <summary>
    /// Loads by simple name, so the assembly must be resolvable from the test's output; a missing
    /// one throws while the static fields initialise.
    /// </summary>
    private static Assembly Load(string name) => Assembly.Load(new AssemblyName(name));

    private static void RejectsPlantedThenHolds(IArchRule planted, string offender, IArchRule game)
    {
        // The offender must be named among the failures: a rule that fails only because it matched nothing proves
        // nothing.
        var failures = planted.Evaluate(Planted).Where(result => !result.Passed).Select(result => result.Description).ToList();
        Assert.Contains(failures, failure => failure.Contains(offender, StringComparison.Ordinal));
        // Check throws when a type in the game breaks the rule, which fails the test with the
        // violations listed.
        game.Check(Game);
    }
}
