using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

public interface IRiddleService
{
    /// <summary>Whether the riddle answers its hotspot now (completion, needed and excluded clues, the selected
    /// item).</summary>
    bool Validate(IRiddleEntity riddle);
}
