using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>
/// The crossword takes no input: each letter shows once one of its clues is held in the current story, and opening
/// it with every letter shown solves it.
/// </summary>
internal sealed class CrosswordPresenter : ICrosswordPresenter, ICustomRiddlePresenter
{
    private readonly IClueService _clueService;
    private readonly ICompleteRiddleSystem _completeRiddleSystem;

    public CrosswordPresenter(IClueService clueService, ICompleteRiddleSystem completeRiddleSystem)
    {
        _clueService = clueService;
        _completeRiddleSystem = completeRiddleSystem;
    }

    public IReadOnlySet<string> RiddleIds => CollectionRiddleIds.Crosswords;

    public void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject)
    {
        var allShown = true;
        foreach (var letter in riddleObject.GetViews<ICrosswordElementView>(includeInactive: false))
        {
            // Clue ids repeat across the stories, so a letter counts only the clues of the story being played.
            var shown = letter.NeededClues.Any(clueId => _clueService.IsFound(clueId, StorySelectorType.CurrentStory));
            letter.SetActive(shown);
            allShown &= shown;
        }

        CompletedMarkers.Draw(riddleObject, allShown, includeInactive: true);
        if (allShown)
        {
            _completeRiddleSystem.Complete(riddleEntity);
        }
    }

    public void Dispose()
    {
    }
}
