using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

public interface ITransitionSystem
{
    /// <summary>Moves through the transition and then finds its clues; an unknown target throws a transition
    /// error before anything moves.</summary>
    void InitiateTransition(IScreenTransitionEntity transition);

    /// <summary>Takes the side arrow's transition when there is one; false when it could not move.</summary>
    bool InitiateTransition(SideScreenButtonType side);
}
