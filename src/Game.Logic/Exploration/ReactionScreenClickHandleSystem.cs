/*
 * Handles a screen click by asking for a reaction at the point and showing it. The result tells
 * the caller whether the click was used: with no reaction there, it is false and nothing is shown.
 */
using System.Numerics;
using MZ.Corvane.Logic.Exploration.Interfaces;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class ReactionScreenClickHandleSystem : IScreenClickHandleSystem
{
    private readonly IClickReactionService _clickReactionService;
    private readonly IShowReactionSystem _showReactionSystem;

    public ReactionScreenClickHandleSystem(IClickReactionService clickReactionService, IShowReactionSystem showReactionSystem)
    {
        _clickReactionService = clickReactionService;
        _showReactionSystem = showReactionSystem;
    }

    public int Priority => ScreenClickPriorities.Reaction;

    public bool HandleClick(Vector2 point)
    {
        var reaction = _clickReactionService.GetReaction(point.X, point.Y);
        if (reaction == null)
        {
            return false;
        }

        _showReactionSystem.Show(reaction);
        return true;
    }
}
