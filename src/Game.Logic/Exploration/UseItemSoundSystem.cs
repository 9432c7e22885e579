/*
 * Subscribes to the stream of finds on construction and plays the use-item sound for clues that
 * name a needed item, skipping those where the id is null or empty, until disposed.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Shell.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Exploration;

/// <summary>The use-item sound of every find that needed an item.</summary>
internal sealed class UseItemSoundSystem : IDisposable
{
    private readonly IDisposable _subscription;

    public UseItemSoundSystem(IFindClueStream findClueStream, ISoundPresenter soundPresenter)
    {
        _subscription = findClueStream.Stream
            .Where(clue => !string.IsNullOrEmpty(clue.NeededSelectedItemId))
            .Subscribe(_ => soundPresenter.Play(SoundType.UseItem));
    }

    public void Dispose() => _subscription.Dispose();
}
