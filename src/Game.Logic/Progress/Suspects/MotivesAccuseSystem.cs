using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Progress.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Progress.Suspects;

/// <summary>Opens the accusation once every motive of the main story is found. The clue is tried only while it is
/// not held, and never in a story without motives, so its own publication does not start another find.</summary>
internal sealed class MotivesAccuseSystem : IDisposable
{
    private readonly IFindClueSystem _findClueSystem;
    private readonly IOpenedSuspectService _openedSuspectService;
    private readonly IClueService _clueService;
    private readonly IDisposable _subscription;

    public MotivesAccuseSystem(IFindClueSystem findClueSystem, IFindClueStream findClueStream,
        IOpenedSuspectService openedSuspectService, IClueService clueService)
    {
        _findClueSystem = findClueSystem;
        _openedSuspectService = openedSuspectService;
        _clueService = clueService;
        _subscription = findClueStream.Stream.Subscribe(this, static (clue, system) => system.Check(clue));
    }

    public void Dispose() => _subscription.Dispose();

    private void Check(IClueEntity clue)
    {
        var total = _openedSuspectService.GetMotivesTotal();
        if (clue.Id == SuspectConstants.AccuseOpenedClueId || total == 0
            || _clueService.IsFound(SuspectConstants.AccuseOpenedClueId, StorySelectorType.MainStory)
            || _openedSuspectService.GetMotivesFound() != total)
        {
            return;
        }

        _findClueSystem.InitFindClue(SuspectConstants.AccuseOpenedClueId);
    }
}
