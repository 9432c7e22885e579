using Pellorium.Architecture.Tests.Planted.Logic;

namespace Pellorium.Architecture.Tests.Planted.Presentation;

/// <summary>Planted: a presenter that takes the system class instead of its interface.</summary>
internal sealed class PlantedPresenter(PlantedSystem system)
{
    public int Show() => system.Draw();
}
