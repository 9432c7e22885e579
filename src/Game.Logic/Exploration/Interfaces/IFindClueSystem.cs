using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>
/// The only finder. A find checks the clue's conditions, adds it to the player data, publishes it on the found-clue
/// stream (every subscriber runs now; a nested find runs to its end first), sends its analytics events and requests
/// a save. The save request goes out even when a subscriber throws.
/// </summary>
public interface IFindClueSystem
{
    void InitFindClue(IClueEntity clue);

    /// <summary>Decides every condition against the state before the first find, publishes each passing clue once
    /// (a clue named twice is found once), then requests one save.</summary>
    void InitFindClues(IEnumerable<IClueEntity> clues);

    /// <summary>Nothing for an empty id; otherwise the clue of that id in the current story.</summary>
    void InitFindClue(string? clueId);

    void ForceFindClue(string clueId);

    void InitFindClueWithoutCondition(string clueId);

    /// <summary>Finds the record without its conditions, for a caller that checked them before it changed anything.</summary>
    void InitFindClueWithoutCondition(IClueEntity clue);

    void InitFindClues(IEnumerable<string> clueIds);
}
