/*
 * Recounts the main story's held evidence on each find and, when the count equals the coroner
 * limit, has the status manager push to its handlers and then requests a save.
 */
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Exploration.FoundClueRules;

/// <summary>Pushes the coroner status on the find after which exactly five evidence clues of the main story are held.</summary>
internal sealed class OpenCoronerSystem : IOpenCoronerSystem, IDisposable
{
    private readonly IClueService _clueService;
    private readonly ICoronerNotificationStatusManager _statusManager;
    private readonly ISaveStream _saveStream;
    private readonly IDisposable _subscription;

    public OpenCoronerSystem(
        IFindClueStream findClueStream,
        IClueService clueService,
        ICoronerNotificationStatusManager statusManager,
        ISaveStream saveStream)
    {
        ArgumentNullException.ThrowIfNull(findClueStream);
        _clueService = clueService;
        _statusManager = statusManager;
        _saveStream = saveStream;
        _subscription = findClueStream.Stream.Subscribe(this, static (_, system) => system.Handle());
    }

    public void Dispose() => _subscription.Dispose();

    private void Handle()
    {
        // This is an equality test on the number of holders: going from 4 to 5 pushes, and a sixth
        // evidence clue does not. The stream is not filtered, so a find of another kind while the
        // count stays at 5 pushes again.
        if (_clueService.GetAmountInMainStory(clue => clue.IsClue) == FoundClueConstants.CluesForCoroner)
        {
            _statusManager.SetStatus(true);
            _saveStream.OnNext();
        }
    }
}
