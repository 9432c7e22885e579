using Pellorium.Architecture.Tests.Planted.Logic;

namespace Pellorium.Architecture.Tests.Planted.Views;

/// <summary>Planted: a view that holds a logic type that is no system.</summary>
internal sealed class PlantedRecordView
{
    public PlantedRecord? Record { get; set; }
}
