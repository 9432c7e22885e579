using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Core.Interfaces;

/// <summary>Clue lookups over the live root list, in resource order; the first match wins. Clue ids are unique only
/// within a story.</summary>
public interface IClueRepository
{
    /// <summary>The first clue with that id in any story; throws <see cref="KeyNotFoundException"/> when none.</summary>
    IClueEntity GetClue(string id);

    /// <summary>The first clue with that id in that story; throws <see cref="KeyNotFoundException"/> when none.</summary>
    IClueEntity GetClue(string id, string storyId);

    /// <summary>Every clue with that id, one per story at most, in list order.</summary>
    IClueEntity[] GetClues(string id);

    IClueEntity? GetClueOrDefault(string id);

    /// <summary>A read-only view of every clue of every story.</summary>
    IReadOnlyList<IClueEntity> GetAllClues();

    /// <summary>A lazy sequence, evaluated again on every enumeration: the story test first, then the predicate.</summary>
    IEnumerable<IClueEntity> GetCluesInStory(string storyId, Func<IClueEntity, bool> predicate);
}
