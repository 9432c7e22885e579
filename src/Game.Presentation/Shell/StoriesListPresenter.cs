/*
 * Fills the launcher with one card per story, in the stories' order, when the session starts. The
 * constructor only sorts the stories and registers the scroll callback; DrawStories then builds
 * the cards and selects the first one that succeeds. Scrolling changes the background, a select
 * click changes background and highlight, and a start click passes the story to the scene
 * presenter.
 */
using System.Globalization;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Diagnostics;
using MZ.Instantiation;
using MZ.Localization;

namespace MZ.Corvane.Presentation.Shell;

internal sealed class StoriesListPresenter : ISessionStartHandler
{
    /// <summary>
    /// {0} takes the story id, so the id \"a\" gives the text key \"launcher.a.title\"; the
    /// templates below work the same way.
    /// </summary>
    public const string TitleKeyTemplate = "launcher.{0}.title";
    public const string DescriptionKeyTemplate = "launcher.{0}.description";
    public const string StartButtonKeyTemplate = "launcher.{0}.start_button";
    public const string ContinueButtonKeyTemplate = "launcher.{0}.continue_button";
    public const string StoryCluesKey = "stories.clues.found_amount";
    public const string SolvedKey = "launcher.solved";

    /// <summary>Shown on a card whose story names a scene the game does not have; no text key exists for it yet.</summary>
    public const string MissingSceneText = "This case cannot be opened: its scene '{0}' is missing from the game.";

    private readonly IStoriesListContainerView _storiesListContainerView;
    private readonly IInstantiateSystem _instantiateSystem;
    private readonly ILocalizationManager _localizationManager;
    private readonly IScenePresenter _scenePresenter;
    private readonly IStoryBackgroundPresenter _storyBackgroundPresenter;
    private readonly IStoryClueCountService _clueCountService;
    private readonly IStoryEntity[] _storyEntities;
    private readonly IMzLogger _logger;

    public StoriesListPresenter(
        IInstantiateSystem instantiateSystem,
        ILocalizationManager localizationManager,
        IScenePresenter scenePresenter,
        IStoryBackgroundPresenter storyBackgroundPresenter,
        IStoryClueCountService clueCountService,
        IGameDataRepository gameDataRepository,
        IStoriesListContainerView storiesListContainerView,
        IStoriesScrollCallbackView storiesScrollCallbackView,
        IMzLogger logger)
    {
        _logger = logger;
        _storiesListContainerView = storiesListContainerView;
        _instantiateSystem = instantiateSystem;
        _localizationManager = localizationManager;
        _scenePresenter = scenePresenter;
        _storyBackgroundPresenter = storyBackgroundPresenter;
        _clueCountService = clueCountService;

        // OrderBy is stable, so stories of equal order keep their game-data order.
        _storyEntities = gameDataRepository.GetGameData().Stories.OrderBy(story => story.Order).ToArray();
        // Registered after the sorted array exists, because OnCentred indexes into it.
        storiesScrollCallbackView.SetOnSelect(OnCentred);
    }

    public void HandleSessionStart(int sessionNumber) => DrawStories();

    private void OnCentred(int index)
    {
        // Out-of-range positions are ignored: with three stories, 0 to 2 set a background while -1
        // and 3 do nothing.
        if (index >= 0 && index < _storyEntities.Length)
        {
            _storyBackgroundPresenter.SetStoryBackground(_storyEntities[index]);
        }
    }

    private void DrawStories()
    {
        // Stays true until a card has been drawn, so if the first story fails the selection passes
        // to the next one that works.
        var first = true;
        foreach (var story in _storyEntities)
        {
            IStoryView card;
            try
            {
                card = DrawStory(_storiesListContainerView, story);
            }
            catch (Exception exception)
            {
                // One story whose records or texts are broken costs its own card, never the others.
                _logger.Error($"[Launcher] The card of story '{story.Id}' could not be drawn and is skipped: {exception.Message}", exception);
                // card has no value after a failure, so the rest of the loop body must be skipped.
                continue;
            }

            if (first)
            {
                card.Select();
                first = false;
            }
        }
    }

    private IStoryView DrawStory(IStoriesListContainerView container, IStoryEntity story)
    {
        // Both counts are read before the card is instantiated, so an exception from them leaves
        // no card behind.
        var found = _clueCountService.GetFoundClues(story.Id);
        var total = _clueCountService.GetTotalClues(story.Id);
        var card = _instantiateSystem.InstantiateContainer(container, story.Id);
        // No found clue counts as not started: 0 gives the start text, 1 or more the continue
        // text.
        var buttonKey = found < 1 ? StartButtonKeyTemplate : ContinueButtonKeyTemplate;
        card.SetActive(true);
        // Each card begins unselected; SelectStory later moves the highlight.
        card.SetSelectStatus(false);
        card.SetTitle(Localize(TitleKeyTemplate, story.Id));
        card.SetDescription(Localize(DescriptionKeyTemplate, story.Id));
        card.SetStartButtonText(Localize(buttonKey, story.Id));
        card.SetCluesAmount(Format(StoryCluesKey, found, total));
        // Solved is derived from one special clue being found in this story, not from found
        // equalling total.
        card.SetSolved(_clueCountService.IsFound(SuspectConstants.CriminalFoundClueId, story.Id), _localizationManager.Get(SolvedKey));
        // The lambdas capture this story and card, so each callback acts on its own pair.
        card.SetOnStartClick(() => Start(story, card));
        card.SetOnSelectClick(() => SelectStory(story, card));
        return card;
    }

    private void Start(IStoryEntity story, IStoryView card)
    {
        // Null means the scene load service does not have the story's scene; the notice then
        // replaces the description on this card only.
        if (_scenePresenter.FindStoryScene(story) is null)
        {
            card.SetDescription(string.Format(CultureInfo.InvariantCulture, MissingSceneText, story.CustomScene));
        }

        // Also called when the scene is missing: unless a change is already running,
        // OpenStoryScene repeats the lookup, logs the error and returns before opening the story.
        _scenePresenter.OpenStoryScene(story);
    }

    private string Format(string key, params object[] args) => LocalizedTemplate.Format(_localizationManager, _logger, key, args);

    private void SelectStory(IStoryEntity story, IStoryView selected)
    {
        _storyBackgroundPresenter.SetStoryBackground(story);
        // Goes over all cards rather than remembering the previous one, so exactly the clicked
        // card ends up selected; the comparison is by reference.
        foreach (var card in _storiesListContainerView!.GetViews())
        {
            card.SetSelectStatus(ReferenceEquals(card, selected));
        }
    }

    /// <summary>
    /// The id is put into the key first and the finished key is then looked up; the invariant
    /// culture keeps keys independent of the device language.
    /// </summary>
    private string Localize(string template, string storyId) =>
        _localizationManager.Get(string.Format(CultureInfo.InvariantCulture, template, storyId));
}
