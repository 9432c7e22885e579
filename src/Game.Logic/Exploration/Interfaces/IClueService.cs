using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>Held amounts and found tests by story.</summary>
public interface IClueService
{
    bool IsFound(string clueId, StorySelectorType selector);

    /// <summary>A holder has the clue's id and the clue's story.</summary>
    bool IsFound(IClueEntity clue);

    int GetAmount(IClueEntity clue);

    int GetAmount(string clueId, StorySelectorType selector);

    int GetAmount(string clueId, string storyId);

    int GetAmountInMainStory(Func<IClueEntity, bool> predicate);

    /// <summary>The number of holders (not the sum of amounts) of the story whose clue passes the predicate.</summary>
    int GetAmountInStory(string storyId, Func<IClueEntity, bool> predicate);
}
