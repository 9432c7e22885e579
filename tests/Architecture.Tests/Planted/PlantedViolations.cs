// Each type here breaks one layer rule on purpose: the rule tests show that their rule rejects it before they check
// the game's assemblies, so a rule that checks nothing cannot pass.
namespace Pellorium.Architecture.Tests.Planted.Logic
{
    /// <summary>A concrete system that is public and can be inherited.</summary>
    public class PlantedSystem
    {
        public int Draw() => 4;
    }

    public sealed class PlantedRecord;
}

namespace Pellorium.Architecture.Tests.Planted.Presentation
{
    using Pellorium.Architecture.Tests.Planted.Logic;

    /// <summary>A presenter that takes the system class instead of its interface.</summary>
    internal sealed class PlantedPresenter(PlantedSystem system)
    {
        public int Show() => system.Draw();
    }
}

namespace Pellorium.Architecture.Tests.Planted.Views
{
    using Pellorium.Architecture.Tests.Planted.Logic;

    /// <summary>A view that takes a logic system.</summary>
    internal sealed class PlantedSystemView(PlantedSystem system)
    {
        public int Show() => system.Draw();
    }

    /// <summary>A view that holds a logic type that is no system.</summary>
    internal sealed class PlantedRecordView
    {
        public Logic.PlantedRecord? Record { get; set; }
    }
}
