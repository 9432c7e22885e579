using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Core.Interfaces;

public interface INextScreensRepository
{
    /// <summary>The distinct existing targets of the screen's transitions, in the order each first occurs. A lazy
    /// sequence: each enumeration repeats the work, so callers cache it.</summary>
    IEnumerable<IScreenEntity> GetNextScreens(IScreenEntity screen);
}
