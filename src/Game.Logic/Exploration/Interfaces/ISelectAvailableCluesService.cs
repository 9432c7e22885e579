using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

public interface ISelectAvailableCluesService
{
    /// <summary>The spots' clues that are not held in their story, whose needed clues are held and whose find
    /// conditions hold, in spot order.</summary>
    IEnumerable<IClueEntity> Select(IEnumerable<IAreaClueHolderEntity> clues);
}
