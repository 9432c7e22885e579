/*
 * Picks one transition out of several, counting only those the availability service accepts.
 * Select takes any list and treats more than one available transition as an error, while
 * SelectBySide works on the current screen and settles ties itself. For the bottom side a tie is
 * settled by the player's recorded last transition for that screen, and for the other sides by
 * list order.
 */
using System.Text;
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Exploration.Interfaces;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class SelectFromTransitionsService : ISelectFromTransitionsService
{
    private readonly IOpenedScreenContainer _openedScreenContainer;
    private readonly ITransitionAvailableService _transitionAvailableService;
    private readonly IPlayerData _playerData;

    public SelectFromTransitionsService(
        IOpenedScreenContainer openedScreenContainer,
        ITransitionAvailableService transitionAvailableService,
        IPlayerData playerData)
    {
        _openedScreenContainer = openedScreenContainer;
        _transitionAvailableService = transitionAvailableService;
        _playerData = playerData;
    }

    /// <summary>
    /// Gives null when nothing is available. Two available transitions to screens a and b throw
    /// with the list "[;a;b]" in the message.
    /// </summary>
    public IScreenTransitionEntity? Select(IEnumerable<IScreenTransitionEntity> transitions)
    {
        ArgumentNullException.ThrowIfNull(transitions);
        var available = transitions.Where(_transitionAvailableService.CheckAvailable).ToList();
        if (available.Count <= 1)
        {
            return available.FirstOrDefault();
        }

        var message = new StringBuilder("There are many available transitions: [");
        foreach (var transition in available)
        {
            message.Append(';').Append(transition.ScreenId);
        }

        throw new TransitionException(message.Append(']').ToString());
    }

    public IScreenTransitionEntity? SelectBySide(SideScreenButtonType side)
    {
        var screen = _openedScreenContainer.CurrentScreen.CurrentValue;
        // Without an open screen there is nothing to choose from, so the caller gets null, the
        // same answer as for a side with no available transition.
        if (screen == null)
        {
            return null;
        }

        return side switch
        {
            SideScreenButtonType.Top => FirstAvailable(screen, transition => transition.TopSide),
            SideScreenButtonType.Right => FirstAvailable(screen, transition => transition.RightSide),
            SideScreenButtonType.Left => FirstAvailable(screen, transition => transition.LeftSide),
            SideScreenButtonType.Bottom => SelectBottomTransition(screen),
            _ => null,
        };
    }

    /// <summary>
    /// The side is tested first, so availability is checked only for transitions on that side, and
    /// the search stops at the first match.
    /// </summary>
    private IScreenTransitionEntity? FirstAvailable(IScreenEntity screen, Func<IScreenTransitionEntity, bool> side) =>
        screen.Transitions.FirstOrDefault(transition => side(transition) && _transitionAvailableService.CheckAvailable(transition));

    private IScreenTransitionEntity? SelectBottomTransition(IScreenEntity screen)
    {
        var bottom = screen.Transitions
            .Where(transition => transition.BottomSide && _transitionAvailableService.CheckAvailable(transition))
            .ToList();
        if (bottom.Count <= 1)
        {
            return bottom.FirstOrDefault();
        }

        // With bottom transitions to hall and yard, in that order, a recorded yard picks yard. A
        // recorded screen that is not among them, or no record, picks hall.
        if (_playerData.LastTransition.TryGetValue(screen.Id, out var cameFrom))
        {
            return bottom.FirstOrDefault(transition => transition.ScreenId == cameFrom) ?? bottom[0];
        }

        return bottom[0];
    }
}
