/*
 * Shows the reaction that a found clue names, by looking up its FindReactionId and passing the
 * result to the show system until disposal.
 */
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class FindClueReactionSystem : IFindClueReactionSystem, IDisposable
{
    private readonly IDisposable _subscription;

    public FindClueReactionSystem(IFindClueStream findClueStream, IReactionRepository reactionRepository, IShowReactionSystem showReactionSystem)
    {
        // The filter drops null and empty ids before the lookup, which is what the null-forgiving
        // operator in the subscriber relies on.
        _subscription = findClueStream.Stream
            .Where(static clue => !string.IsNullOrEmpty(clue.FindReactionId))
            .Subscribe(clue => showReactionSystem.Show(reactionRepository.Get(clue.FindReactionId!)));
    }

    public void Dispose() => _subscription.Dispose();
}
