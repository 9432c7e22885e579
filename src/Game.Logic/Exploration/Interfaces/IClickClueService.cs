using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

public interface IClickClueService
{
    /// <summary>The findable clues of the current screen's spots under the point, or null with no screen open.</summary>
    IEnumerable<IClueEntity>? GetClues(float u, float v);
}
