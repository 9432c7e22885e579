/*
 * Gives one tap for each published find flagged as a clue, a photo or an item, from construction
 * until disposal ends the subscription; other finds pass without one.
 */
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class ClueTapticSystem : IDisposable
{
    private readonly IDisposable _subscription;

    public ClueTapticSystem(IFindClueStream findClueStream, ITapticSystem tapticSystem)
    {
        _subscription = findClueStream.Stream
            .Where(clue => clue.IsClue || clue.IsPhoto || clue.IsItem)
            .Subscribe(_ => tapticSystem.Tap());
    }

    public void Dispose() => _subscription.Dispose();
}
