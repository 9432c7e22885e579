namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>Queries over the held clues.</summary>
public interface IClueService
{
    /// <summary>Whether a clue of that id is held in the story the selector names.</summary>
    bool IsFound(string clueId, StorySelectorType selector);
}
