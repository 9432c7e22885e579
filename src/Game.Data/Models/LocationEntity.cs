/*
 * Holds a location's settings as plain mutable data; filling code edits NeededClueIds directly,
 * while INeededCluesHolder shows the same list read-only.
 */
namespace MZ.Corvane.Data.Models;

public sealed class LocationEntity : ILocationEntity
{
    public List<string> NeededClueIds { get; } = new();
    IReadOnlyList<string> INeededCluesHolder.NeededClueIds => NeededClueIds;

    public string? Name { get; set; }

    public string? DefaultEffect { get; set; }

    public bool FakeLocation { get; set; }

    public bool HideMoveButton { get; set; }

    public IStoryEntity? Story { get; set; }

    public bool StartLocation { get; set; }
}
