using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Core.Managers;

/// <summary>
/// The only writer of the inventory and collected lists. Entries are matched by clue id and story together. An id is
/// resolved to the record of the current story, else of the main story, when several stories use it; an unknown id
/// is logged as an error and changes nothing. Callers request the save.
/// </summary>
public interface IClueDataManager
{
    /// <summary>Adds one copy of the clue with that id; returns its record, or null when it cannot be resolved.</summary>
    IClueEntity? Add(string clueId);

    /// <summary>Adds one copy, as long as the collected count stays within the clue's maximum.</summary>
    void Add(IClueEntity clue);

    void Remove(string clueId);

    /// <summary>Removes one held copy and publishes the amount now held; an entry that reaches 0 is removed.</summary>
    void Remove(IClueEntity clue);

    void RemoveAll(string clueId);

    /// <summary>Removes every held copy, publishing 0.</summary>
    void RemoveAll(IClueEntity clue);
}
