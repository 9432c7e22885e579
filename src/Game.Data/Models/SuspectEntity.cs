/*
 * Mutable implementation of ISuspectEntity; the class fills the lists and the interface reads
 * them.
 */
namespace MZ.Corvane.Data.Models;

public sealed class SuspectEntity : ISuspectEntity
{
    public string Id { get; set; } = "";

    public List<IClueEntity> Clues { get; } = new();
    /// <summary>
    /// Same list object as the property above, so later additions appear to interface readers as
    /// well.
    /// </summary>
    IReadOnlyList<IClueEntity> ISuspectEntity.Clues => Clues;

    public List<IClueEntity> PhotoClues { get; } = new();
    IReadOnlyList<IClueEntity> ISuspectEntity.PhotoClues => PhotoClues;

    public bool IsMurderer { get; set; }

    public bool Female { get; set; }

    public List<string> Motives { get; } = new();
    IReadOnlyList<string> ISuspectEntity.Motives => Motives;

    public IStoryEntity? Story { get; set; }
}
