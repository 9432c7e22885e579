namespace Pellorium.Architecture.Tests.Planted.Logic;

/// <summary>A logic type that is no system, for the view that holds one.</summary>
public sealed class PlantedRecord;
