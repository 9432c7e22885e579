/*
 * Turns a click on a transition area into a screen change: the click service finds the transition
 * at the point and the transition system carries it out. A point without a transition returns
 * false and changes nothing; true is returned only after the transition call has completed.
 */
using System.Numerics;
using MZ.Corvane.Logic.Exploration.Interfaces;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class TransitionScreenClickHandleSystem : IScreenClickHandleSystem
{
    private readonly IClickTransitionService _clickTransitionService;
    private readonly ITransitionSystem _transitionSystem;

    public TransitionScreenClickHandleSystem(IClickTransitionService clickTransitionService, ITransitionSystem transitionSystem)
    {
        _clickTransitionService = clickTransitionService;
        _transitionSystem = transitionSystem;
    }

    public int Priority => ScreenClickPriorities.Transition;

    public bool HandleClick(Vector2 point)
    {
        if (_clickTransitionService.GetTransition(point.X, point.Y) is not { } transition)
        {
            return false;
        }

        _transitionSystem.InitiateTransition(transition);
        return true;
    }
}
