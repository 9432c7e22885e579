using ArchUnitNET.Fluent;

namespace Pellorium.Architecture.Tests;

/// <summary>The layer rules that project references alone cannot state, over any three layers, so each can be shown
/// to reject a planted violation before it is checked against the game.</summary>
internal static class LayerRules
{
    public static IArchRule ViewsNeverUseASystem(Layer logic, Layer views) =>
        views.AllTypes().Should().NotDependOnAny(logic.AllClasses().And().HaveNameEndingWith("System").As("systems"));

    public static IArchRule ViewsNeverUseLogic(Layer logic, Layer views) =>
        views.AllTypes().Should().NotDependOnAny(logic.AllTypes().As("logic types"));

    public static IArchRule PresentersReachSystemsOnlyThroughInterfaces(Layer logic, Layer presentation) =>
        presentation.AllTypes().Should().NotDependOnAny(
            logic.AllClasses().And().HaveNameEndingWith("System").As("system classes"));

    /// <summary>Game code logs, loads and draws random numbers through the game's own contracts, which the composition
    /// adapts to the engine once; views may see the engine, so only a rule keeps them off its ports.</summary>
    public static IArchRule ViewsUseTheGamePortsNotTheEngines(Layer views) =>
        views.AllTypes().Should().NotDependOnAny(
            typeof(Pellorium.Engine.Diagnostics.ILogger),
            typeof(Pellorium.Engine.Assets.IResourceStore),
            typeof(Pellorium.Engine.Platform.IRandomProvider),
            typeof(Pellorium.Engine.Storage.IKeyValueStore));

    public static IArchRule ConcreteSystemsAreSealedAndNotPublic(Layer logic) =>
        logic.AllClasses().And().HaveNameEndingWith("System").And().AreNotAbstract()
            .Should().BeSealed().AndShould().NotBePublic();
}
