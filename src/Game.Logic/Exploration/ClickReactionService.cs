/*
 * Picks the reaction under a clicked point of the open screen. A reaction qualifies if its area
 * covers the point, it is not a single-show one already used, and the reaction service validates
 * it. The service only reads UsedReactions; it does not mark the result as used.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Exploration.Interfaces;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class ClickReactionService : IClickReactionService
{
    private readonly IOpenedScreenContainer _openedScreenContainer;
    private readonly IExceptionHandler _exceptionHandler;
    private readonly IClickConvertService _clickConvertService;
    private readonly IReactionService _reactionService;
    private readonly IPlayerData _playerData;

    public ClickReactionService(
        IOpenedScreenContainer openedScreenContainer,
        IExceptionHandler exceptionHandler,
        IClickConvertService clickConvertService,
        IReactionService reactionService,
        IPlayerData playerData)
    {
        _openedScreenContainer = openedScreenContainer;
        _exceptionHandler = exceptionHandler;
        _clickConvertService = clickConvertService;
        _reactionService = reactionService;
        _playerData = playerData;
    }

    public IReactionEntity? GetReaction(float u, float v)
    {
        var screen = _openedScreenContainer.CurrentScreen.CurrentValue;
        if (screen == null || screen.Reactions.Count == 0)
        {
            return null;
        }

        try
        {
            // The first match in the screen's order wins where areas overlap. A used single-show
            // reaction is passed over, so one behind it can answer the click. Validate comes last
            // and is asked only about reactions that passed the other two tests.
            return screen.Reactions.FirstOrDefault(reaction =>
                _clickConvertService.IsSet(reaction.Area, u, v)
                && !(reaction.SingleShow && _playerData.UsedReactions.Contains(reaction.Id))
                && _reactionService.Validate(reaction));
        }
        catch (Exception exception) when (exception is TransitionException or ArgumentOutOfRangeException)
        {
            // A failure in one reaction ends the whole search, and the click counts as a miss.
            // Other exception types reach the caller.
            _exceptionHandler.Handle(exception);
            return null;
        }
    }
}
