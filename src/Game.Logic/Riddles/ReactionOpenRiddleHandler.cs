using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Riddles.Interfaces;

namespace MZ.Corvane.Logic.Riddles;

/// <summary>Shows the riddle's reaction on opening, when it names one.</summary>
internal sealed class ReactionOpenRiddleHandler : IOpenRiddleHandler
{
    private readonly IReactionRepository _reactionRepository;
    private readonly IShowReactionSystem _showReactionSystem;

    public ReactionOpenRiddleHandler(IReactionRepository reactionRepository, IShowReactionSystem showReactionSystem)
    {
        _reactionRepository = reactionRepository;
        _showReactionSystem = showReactionSystem;
    }

    public void HandleOpenRiddle(IRiddleEntity riddleEntity)
    {
        if (!string.IsNullOrEmpty(riddleEntity.OnOpenReactionId))
        {
            _showReactionSystem.Show(_reactionRepository.Get(riddleEntity.OnOpenReactionId));
        }
    }
}
