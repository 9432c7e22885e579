using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>An inventory list: cells keyed by <see cref="ClueListKeys.GetClueKey"/>, newest first.</summary>
public interface IClueListView
{
    string Name { get; }

    IClueView? Get(IClueEntity clue);

    /// <summary>A new cell for the clue at the first place, registered under its key; null when the list has no
    /// usable cell template.</summary>
    IClueView? Create(IClueEntity clue);

    /// <summary>Destroys the clue's cell; false when the list has none.</summary>
    bool DestroyView(IClueEntity clue);

    void SetSelectedClue(IClueEntity? clue);

    void SetStory(IStoryEntity? story);
}
