/*
 * Shows and closes reactions, the opened reaction itself being held in a container. Show checks
 * the reaction, tries its custom piece, records it as used, opens it and then starts the find of
 * its clue. Close empties the container and goes on to the next reaction in the chain, if one is
 * named. StopSystem and StartSystem keep a count that blocks unforced closing but not showing.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class ShowReactionSystem : IShowReactionSystem
{
    private readonly IOpenedReactionContainer _openedReactionContainer;
    private readonly IPlayerData _playerData;
    private readonly ISaveStream _saveStream;
    private readonly IFindClueSystem _findClueSystem;
    private readonly IReactionRepository _reactionRepository;
    private readonly IReactionService _reactionService;
    private readonly IReactionPieceLoader _pieceLoader;
    private readonly IMzLogger _logger;
    /// <summary>
    /// The last opened reaction if its custom piece loaded, otherwise null. Close leaves it as it
    /// is; the next Show that passes its checks replaces it.
    /// </summary>
    private IReactionEntity? _pieceOf;
    private int _stops;

    public ShowReactionSystem(
        IOpenedReactionContainer openedReactionContainer,
        IPlayerData playerData,
        ISaveStream saveStream,
        IFindClueSystem findClueSystem,
        IReactionRepository reactionRepository,
        IReactionService reactionService,
        IReactionPieceLoader pieceLoader,
        IMzLogger logger)
    {
        _openedReactionContainer = openedReactionContainer;
        _playerData = playerData;
        _saveStream = saveStream;
        _findClueSystem = findClueSystem;
        _reactionRepository = reactionRepository;
        _reactionService = reactionService;
        _pieceLoader = pieceLoader;
        _logger = logger;
    }

    public bool IsStoped => _stops > 0;

    public void Show(string reactionId) => Show(_reactionRepository.Get(reactionId));

    public void Show(IReactionEntity reaction)
    {
        if (reaction.SingleShow && _playerData.UsedReactions.Contains(reaction.Id))
        {
            return;
        }

        if (!_reactionService.Validate(reaction))
        {
            return;
        }

        // The piece loads before anything is recorded or drawn, so a broken piece costs only its own layer.
        var hasPiece = reaction.UseCustomPrefab && _pieceLoader.TryLoad(reaction) != null;
        _pieceOf = hasPiece ? reaction : null;
        // The id is recorded, and a save requested, only the first time, so repeated shows add no
        // duplicates and no saves.
        if (!_playerData.UsedReactions.Contains(reaction.Id))
        {
            _playerData.UsedReactions.Add(reaction.Id);
            _saveStream.OnNext();
        }

        _openedReactionContainer.SetOpenedReaction(reaction);
        _logger.Log(MzLogLevel.Info, "Show reaction: " + reaction.Id);
        if (!string.IsNullOrEmpty(reaction.OnShowClueId))
        {
            _findClueSystem.InitFindClue(reaction.OnShowClueId);
        }
    }

    /// <summary>
    /// Compared by reference: another object with the same id does not count.
    /// </summary>
    public bool HasCustomPiece(IReactionEntity reaction) => ReferenceEquals(_pieceOf, reaction);

    public void Close(bool force)
    {
        if (!force && IsStoped)
        {
            return;
        }

        // Read before the container is emptied, since the reaction is no longer reachable from it
        // afterwards.
        var next = _openedReactionContainer.OpenedReaction.CurrentValue?.NextReaction;
        _openedReactionContainer.SetOpenedReaction(null);
        if (!string.IsNullOrEmpty(next))
        {
            // The next reaction passes the same checks, so a used single-show one ends the chain
            // with nothing open.
            Show(next);
        }
    }

    /// <summary>
    /// Undoes one stop: after two stops and one start, unforced closing is still blocked. The count
    /// never drops below zero, so a surplus start cannot cancel a later stop.
    /// </summary>
    public void StartSystem()
    {
        if (_stops > 0)
        {
            _stops--;
        }
    }

    public void StopSystem() => _stops++;
}
