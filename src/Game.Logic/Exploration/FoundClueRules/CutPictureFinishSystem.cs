using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Exploration.FoundClueRules;

/// <summary>The cut picture turns into the full one a while after it is found. Each pending find belongs to the
/// scene: it is dropped when the scene's container goes, so it never reaches the next scene.</summary>
internal sealed class CutPictureFinishSystem : ICutPictureFinishSystem, IDisposable
{
    public static readonly TimeSpan DelayTime = TimeSpan.FromSeconds(5);

    private readonly IFindClueSystem _findClueSystem;
    private readonly TimeProvider _timeProvider;
    private readonly CompositeDisposable _disposables = new();

    public CutPictureFinishSystem(IFindClueStream findClueStream, IFindClueSystem findClueSystem, TimeProvider timeProvider)
    {
        ArgumentNullException.ThrowIfNull(findClueStream);
        _findClueSystem = findClueSystem;
        _timeProvider = timeProvider;
        findClueStream.Stream
            .Where(clue => clue.Id == FoundClueConstants.CutPictureId)
            .Subscribe(this, static (_, system) => system.Schedule())
            .AddTo(_disposables);
    }

    public void Dispose() => _disposables.Dispose();

    private void Schedule()
    {
        if (_disposables.IsDisposed)
        {
            return;
        }

        Observable.Timer(DelayTime, _timeProvider)
            .Subscribe(this, static (_, system) => system._findClueSystem.InitFindClue(FoundClueConstants.CutPictureFullId))
            .AddTo(_disposables);
    }
}
