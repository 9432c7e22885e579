using MZ.Corvane.Data.Models;
using R3;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>The player's held clues as records of their own story, in the order of the held list.</summary>
public interface IPlayerCluesRepository
{
    IEnumerable<IClueEntity> GetVisiblePlayerClues();

    IEnumerable<IClueEntity> GetVisiblePlayerNonItemClues();

    IEnumerable<IClueEntity> GetVisiblePlayerItemClues();

    /// <summary>Follows finds and removals.</summary>
    ReadOnlyReactiveProperty<int> VisiblePlayerNonItemCluesAmount { get; }

    IEnumerable<IClueEntity> GetAllPlayerClues();

    IEnumerable<IClueEntity> GetAllPlayerPhotos();
}
