/*
 * Runs as one of the handlers OpenRiddleSystem calls once a riddle is open, and shows the
 * character reaction the riddle names. It looks the reaction up by id in the repository and passes
 * the result to the show system. A riddle without a reaction id ends the call silently, before the
 * scene's services are checked.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Logic.Riddles;

/// <summary>Shows the riddle's reaction on opening, when it names one. A reaction the data lacks is reported with
/// the riddle and the riddle stays open; a scene without character lines says so in the log.</summary>
internal sealed class ReactionOpenRiddleHandler : IOpenRiddleHandler
{
    private readonly IExceptionHandler _exceptionHandler;
    private readonly IMzLogger _logger;
    private readonly IReactionRepository? _reactionRepository;
    private readonly IShowReactionSystem? _showReactionSystem;

    public ReactionOpenRiddleHandler(
        IExceptionHandler exceptionHandler,
        IMzLogger logger,
        IReactionRepository? reactionRepository = null,
        IShowReactionSystem? showReactionSystem = null)
    {
        _exceptionHandler = exceptionHandler;
        _logger = logger;
        _reactionRepository = reactionRepository;
        _showReactionSystem = showReactionSystem;
    }

    public void HandleOpenRiddle(IRiddleEntity riddleEntity)
    {
        if (string.IsNullOrEmpty(riddleEntity.OnOpenReactionId))
        {
            return;
        }

        // Both services are optional constructor arguments, null in a scene without character
        // lines; either one missing is enough to skip the reaction with a warning.
        if (_reactionRepository == null || _showReactionSystem == null)
        {
            _logger.Warning("[Riddle] This scene shows no character lines; '" + riddleEntity.OnOpenReactionId + "' of '" + riddleEntity.Id + "' is skipped");
            return;
        }

        try
        {
            // An ArgumentException is reported with both ids and goes no further, so
            // OpenRiddleSystem continues with its next handler; other exception types pass through
            // and end that loop.
            _showReactionSystem.Show(_reactionRepository.Get(riddleEntity.OnOpenReactionId));
        }
        catch (ArgumentException exception)
        {
            _exceptionHandler.Handle(new InvalidOperationException(
                "Riddle '" + riddleEntity.Id + "' names the reaction '" + riddleEntity.OnOpenReactionId + "', which does not exist", exception));
        }
    }
}
