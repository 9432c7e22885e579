/*
 * Builds one two-line text from the clue and suspect services and writes it to the counter views.
 * The main story's evidence is picked once in the constructor, while the found counts are asked
 * anew at each redraw, so no count can go stale between calls. Construction, the load handler, the
 * language handler and the find stream all lead to Redraw.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Corvane.Presentation.Shell;
using MZ.Diagnostics;
using MZ.Localization;
using R3;

namespace MZ.Corvane.Presentation.Progress;

/// <summary>
/// Case two's counter: the main story's evidence found of its total, and the suspects whose motives are all found.
/// It is redrawn after every find, after load and after a language change, so it never shows the old language.
/// </summary>
internal sealed class MotivesPresenter : IPostGameLoadHandler, IChangeLanguageHandler, IDisposable
{
    public const string CluesTemplateKey = "mainmenu.clues.template";
    public const string MotivesTemplateKey = "mainmenu.motives.template";

    private readonly IMotivesView[] _views;
    private readonly IOpenedSuspectService _openedSuspectService;
    private readonly ILocalizationManager _localizationManager;
    private readonly IClueService _clueService;
    private readonly IMzLogger _logger;
    private readonly IClueEntity[] _evidence;
    private readonly IDisposable _subscription;

    public MotivesPresenter(IMotivesView[] views, IFindClueStream findClueStream, IOpenedSuspectService openedSuspectService,
        ILocalizationManager localizationManager, IClueService clueService, IGameDataRepository gameDataRepository,
        IStoryService storyService, IMzLogger logger)
    {
        _views = views;
        _openedSuspectService = openedSuspectService;
        _localizationManager = localizationManager;
        _clueService = clueService;
        _logger = logger;
        var mainStoryId = storyService.GetMainStory().Id;
        // Keeps clues flagged as evidence that belong to the main story; a clue without a story
        // gives a null id and does not match. The array's length serves as the total, so it stays
        // fixed for the presenter's life.
        _evidence = gameDataRepository.GetGameData().Clues.Where(clue => clue.IsClue && clue.Story?.Id == mainStoryId).ToArray();
        // Draws once before subscribing, so the counter has a text before the first find. The
        // fields above must be set by now.
        Redraw();
        _subscription = findClueStream.Stream.Subscribe(this, static (_, presenter) => presenter.Redraw());
    }

    public void PostGameLoad() => Redraw();

    public void ChangeLanguageHandle() => Redraw();

    public void Dispose() => _subscription.Dispose();

    private void Redraw()
    {
        // With 3 of 12 pieces found and 1 of 4 motives, the first template receives 3 and 12, the
        // second 1 and 4, and a line break joins them.
        var found = _evidence.Count(_clueService.IsFound);
        var text = LocalizedTemplate.Format(_localizationManager, _logger, CluesTemplateKey, found, _evidence.Length)
            + "\r\n"
            + LocalizedTemplate.Format(_localizationManager, _logger, MotivesTemplateKey,
                _openedSuspectService.GetMotivesFound(), _openedSuspectService.GetMotivesTotal());
        foreach (var view in _views)
        {
            view.SetMotives(text);
        }
    }
}
