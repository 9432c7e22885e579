using System.Globalization;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Instantiation;
using MZ.Localization;

namespace MZ.Corvane.Presentation.Shell;

internal sealed class StoriesListPresenter : ISessionStartHandler
{
    public const string TitleKeyTemplate = "launcher.{0}.title";
    public const string DescriptionKeyTemplate = "launcher.{0}.description";
    public const string StartButtonKeyTemplate = "launcher.{0}.start_button";
    public const string ContinueButtonKeyTemplate = "launcher.{0}.continue_button";
    public const string StoryCluesKey = "stories.clues.found_amount";

    private readonly IStoriesListContainerView _storiesListContainerView;
    private readonly IInstantiateSystem _instantiateSystem;
    private readonly ILocalizationManager _localizationManager;
    private readonly IScenePresenter _scenePresenter;
    private readonly IStoryBackgroundPresenter _storyBackgroundPresenter;
    private readonly IStoryClueCountService _clueCountService;
    private readonly IStoryEntity[] _storyEntities;

    public StoriesListPresenter(
        IInstantiateSystem instantiateSystem,
        ILocalizationManager localizationManager,
        IScenePresenter scenePresenter,
        IStoryBackgroundPresenter storyBackgroundPresenter,
        IStoryClueCountService clueCountService,
        IGameDataRepository gameDataRepository,
        IStoriesListContainerView storiesListContainerView,
        IStoriesScrollCallbackView storiesScrollCallbackView)
    {
        _storiesListContainerView = storiesListContainerView;
        _instantiateSystem = instantiateSystem;
        _localizationManager = localizationManager;
        _scenePresenter = scenePresenter;
        _storyBackgroundPresenter = storyBackgroundPresenter;
        _clueCountService = clueCountService;

        // OrderBy is stable, so stories of equal order keep their game-data order.
        _storyEntities = gameDataRepository.GetGameData().Stories.OrderBy(story => story.Order).ToArray();
        storiesScrollCallbackView.SetOnSelect(OnCentred);
    }

    public void HandleSessionStart(int sessionNumber) => DrawStories();

    private void OnCentred(int index)
    {
        if (index >= 0 && index < _storyEntities.Length)
        {
            _storyBackgroundPresenter.SetStoryBackground(_storyEntities[index]);
        }
    }

    private void DrawStories()
    {
        for (var i = 0; i < _storyEntities.Length; i++)
        {
            var card = DrawStory(_storiesListContainerView, _storyEntities[i]);
            if (i == 0)
            {
                card.Select();
            }
        }
    }

    private IStoryView DrawStory(IStoriesListContainerView container, IStoryEntity story)
    {
        var found = _clueCountService.GetFoundClues(story.Id);
        var total = _clueCountService.GetTotalClues(story.Id);
        var card = _instantiateSystem.InstantiateContainer(container, story.Id);
        var buttonKey = found < 1 ? StartButtonKeyTemplate : ContinueButtonKeyTemplate;
        card.SetActive(true);
        card.SetSelectStatus(false);
        card.SetTitle(Localize(TitleKeyTemplate, story.Id));
        card.SetDescription(Localize(DescriptionKeyTemplate, story.Id));
        card.SetStartButtonText(Localize(buttonKey, story.Id));
        card.SetCluesAmount(string.Format(CultureInfo.InvariantCulture, _localizationManager.Get(StoryCluesKey), found, total));
        card.SetOnStartClick(() => _scenePresenter.OpenStoryScene(story));
        card.SetOnSelectClick(() => SelectStory(story, card));
        return card;
    }

    private void SelectStory(IStoryEntity story, IStoryView selected)
    {
        _storyBackgroundPresenter.SetStoryBackground(story);
        foreach (var card in _storiesListContainerView!.GetViews())
        {
            card.SetSelectStatus(ReferenceEquals(card, selected));
        }
    }

    private string Localize(string template, string storyId) =>
        _localizationManager.Get(string.Format(CultureInfo.InvariantCulture, template, storyId));
}
