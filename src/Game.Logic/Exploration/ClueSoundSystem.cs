using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Managers;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Shell.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Exploration;

/// <summary>The found sound of every clue, item or photo, and each clue's own sound (once per save where the clue
/// says so).</summary>
internal sealed class ClueSoundSystem : IDisposable
{
    private readonly ISoundPresenter _soundPresenter;
    private readonly ILimitedActionSystem _limitedActionSystem;
    private readonly IDisposable _subscriptions;

    public ClueSoundSystem(IFindClueStream findClueStream, ISoundPresenter soundPresenter, ILimitedActionSystem limitedActionSystem)
    {
        _soundPresenter = soundPresenter;
        _limitedActionSystem = limitedActionSystem;
        _subscriptions = Disposable.Combine(
            findClueStream.Stream.Subscribe(PlayFound),
            findClueStream.Stream.Subscribe(PlayOwn));
    }

    public void Dispose() => _subscriptions.Dispose();

    internal static string SingleSoundKey(IClueEntity clue) => (clue.Story?.Id ?? string.Empty) + ";" + clue.Id + ";sound";

    private void PlayFound(IClueEntity clue)
    {
        if (clue.IsClue || clue.IsItem || clue.IsPhoto)
        {
            _soundPresenter.Play(SoundType.ClueFound);
        }
    }

    private void PlayOwn(IClueEntity clue)
    {
        if (clue.SingleSound)
        {
            // Keyed by story too: the two cases share clue ids.
            _limitedActionSystem.Invoke(SingleSoundKey(clue), 1, () => _soundPresenter.Play(clue.FindSound));
        }
        else
        {
            _soundPresenter.Play(clue.FindSound);
        }
    }
}
