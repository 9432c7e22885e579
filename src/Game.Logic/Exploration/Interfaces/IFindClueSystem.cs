using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>Finds clues when their find conditions hold: the clue is added, published, reported and saved.</summary>
public interface IFindClueSystem
{
    void InitFindClue(IClueEntity clue);

    /// <summary>Finds the clue of that id in the current story; an empty id does nothing.</summary>
    void InitFindClue(string clueId);
}
