using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

public interface IClickRiddleService
{
    /// <summary>The first available riddle of the current screen whose area is set under the point, or null.</summary>
    IRiddleEntity? GetRiddle(float u, float v);
}
