/*
 * Writes the accusation note into all its views. The constructor collects the main story's
 * evidence once, and Write then checks those clues and builds the text. It runs at construction,
 * after a game load and after a language change, so both the found state and the translations are
 * read afresh each time.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Localization;

namespace MZ.Corvane.Presentation.Progress;

/// <summary>The accusation's note: a warning while evidence of the main story is still unfound, then the advice.
/// Evidence of the other story never keeps the warning up.</summary>
internal sealed class AccuseNotesPresenter : IPostGameLoadHandler, IChangeLanguageHandler
{
    public const string MissingEvidenceKey = "accuse.note.1";
    public const string AdviceKey = "accuse.note.2";

    private readonly IAccuseNotesView[] _views;
    private readonly IClueService _clueService;
    private readonly ILocalizationManager _localizationManager;
    private readonly IClueEntity[] _evidence;

    public AccuseNotesPresenter(IAccuseNotesView[] views, IGameDataRepository gameDataRepository, IClueService clueService,
        ILocalizationManager localizationManager, IStoryService storyService)
    {
        _views = views;
        _clueService = clueService;
        _localizationManager = localizationManager;
        var mainStoryId = storyService.GetMainStory().Id;
        // Clues without a story are left out, as their null story id does not match the main
        // story's id.
        _evidence = gameDataRepository.GetGameData().Clues.Where(clue => clue.IsClue && clue.Story?.Id == mainStoryId).ToArray();
        // Must come last, because Write uses the fields set above.
        Write();
    }

    public void PostGameLoad() => Write();

    public void ChangeLanguageHandle() => Write();

    private void Write()
    {
        // One unfound clue is enough for the warning: with two of three found, the text is the
        // warning, an empty line, then the advice. With no evidence at all, All returns true and
        // only the advice is written.
        var text = _evidence.All(_clueService.IsFound)
            ? _localizationManager.Get(AdviceKey)
            : _localizationManager.Get(MissingEvidenceKey) + "\r\n\r\n" + _localizationManager.Get(AdviceKey);
        foreach (var view in _views)
        {
            view.SetText(text);
        }
    }
}
