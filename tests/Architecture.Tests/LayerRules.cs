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

    public static IArchRule ConcreteSystemsAreSealedAndNotPublic(Layer logic) =>
        logic.AllClasses().And().HaveNameEndingWith("System").And().AreNotAbstract()
            .Should().BeSealed().AndShould().NotBePublic();
}
