/*
 * Gives read access to a suspect's clues, motives and flags; Story may be null, so check it before
 * use.
 */
namespace MZ.Corvane.Data.Models;

/// <summary>A suspect of a story.</summary>
public interface ISuspectEntity : IIdHolder
{
    IReadOnlyList<IClueEntity> Clues { get; }

    IReadOnlyList<IClueEntity> PhotoClues { get; }

    bool IsMurderer { get; }

    bool Female { get; }

    IReadOnlyList<string> Motives { get; }

    IStoryEntity? Story { get; }
}
