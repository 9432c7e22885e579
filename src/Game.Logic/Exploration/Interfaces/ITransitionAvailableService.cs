using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

public interface ITransitionAvailableService
{
    /// <summary>Every needed clue held, no excluded clue held, and the needed item selected when one is named.</summary>
    bool CheckAvailable(IScreenTransitionEntity transition);
}
