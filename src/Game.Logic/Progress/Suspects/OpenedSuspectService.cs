/*
 * Derives what the player knows about a suspect from the clues found so far. Answers are worked
 * out again on each call and nothing is stored, except the motives total, which is counted once at
 * construction.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Progress.Interfaces;

namespace MZ.Corvane.Logic.Progress.Suspects;

/// <summary>Evidence and motives count in their own story, and only the main story's suspects count.</summary>
internal sealed class OpenedSuspectService : IOpenedSuspectService
{
    private readonly ISuspectRepository _suspectRepository;
    private readonly IClueService _clueService;
    private readonly int _motivesTotal;

    public OpenedSuspectService(ISuspectRepository suspectRepository, IClueService clueService)
    {
        _suspectRepository = suspectRepository;
        _clueService = clueService;
        // Suspects without motives are left out here, and EvidenceExists is false for them too, so
        // the found count can reach this total.
        _motivesTotal = suspectRepository.MainStorySuspects.Count(suspect => suspect.Motives.Count > 0);
    }

    /// <summary>
    /// One found clue is enough, and a photo counts, whereas DetailsUnlocked needs a clue that is
    /// not a photo.
    /// </summary>
    public bool IsOpened(ISuspectEntity suspect) => suspect.Clues.Any(_clueService.IsFound);

    public bool IsClueOpenSuspect(IClueEntity clue) =>
        _suspectRepository.GetByClue(clue).Any(suspect => suspect.Clues.Count(c => c.Id == clue.Id) == 1);

    public bool DetailsUnlocked(ISuspectEntity suspect)
    {
        // This suspect needs one particular clue first, and then still has to pass the common rule
        // below.
        if (suspect.Id == SuspectConstants.MabelId
            && !_clueService.IsFound(SuspectConstants.MabelDetailsClueId, StorySelectorType.MainStory))
        {
            return false;
        }

        return suspect.Clues.Any(clue => !clue.IsPhoto && _clueService.IsFound(clue));
    }

    public bool NameUnlocked(ISuspectEntity suspect) => DetailsUnlocked(suspect);

    /// <summary>
    /// Without the count test, a suspect with no motives would count as proven, because All is true
    /// for an empty list.
    /// </summary>
    public bool EvidenceExists(ISuspectEntity suspect) =>
        suspect.Motives.Count > 0
        && suspect.Motives.All(motive => _clueService.IsFound(motive, StorySelectorType.MainStory));

    public int GetMotivesFound() => _suspectRepository.MainStorySuspects.Count(EvidenceExists);

    public int GetMotivesTotal() => _motivesTotal;
}
