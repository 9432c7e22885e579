using Pellorium.Architecture.Tests.Planted.Logic;

namespace Pellorium.Architecture.Tests.Planted.Views;

/// <summary>Planted: a view that takes a logic system.</summary>
internal sealed class PlantedSystemView(PlantedSystem system)
{
    public int Show() => system.Draw();
}
