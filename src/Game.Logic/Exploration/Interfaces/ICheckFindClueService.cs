using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

public interface ICheckFindClueService
{
    /// <summary>True when every condition holds; all conditions are always asked.</summary>
    bool ClueCanBeFound(IClueEntity clue);
}
