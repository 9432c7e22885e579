using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

public interface ISelectFromTransitionsService
{
    /// <summary>The only available one of the given transitions, or null; two or more available throw a
    /// transition error naming their targets.</summary>
    IScreenTransitionEntity? Select(IEnumerable<IScreenTransitionEntity> transitions);

    /// <summary>The current screen's transition that the side arrow takes, or null.</summary>
    IScreenTransitionEntity? SelectBySide(SideScreenButtonType side);
}
