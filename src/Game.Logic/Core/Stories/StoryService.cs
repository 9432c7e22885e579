/*
 * Resolves stories from three sources: the open screen's location, the scene name and a fixed id.
 * The scene name is read once, in the constructor, and only the resulting id is kept; the story
 * itself is fetched from the repository on each call.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Interfaces;

namespace MZ.Corvane.Logic.Core.Stories;

internal sealed class StoryService : IStoryService
{
    private readonly IOpenedScreenContainer _openedScreenContainer;
    private readonly IStoryRepository _storyRepository;
    private readonly ILocationsRepository _locationsRepository;
    private readonly string _mainStoryId;

    public StoryService(
        IOpenedScreenContainer openedScreenContainer,
        IStoryRepository storyRepository,
        ILocationsRepository locationsRepository,
        ISceneNameProvider sceneNameProvider)
    {
        _openedScreenContainer = openedScreenContainer;
        _storyRepository = storyRepository;
        _locationsRepository = locationsRepository;
        // Any scene name other than HarwenScene falls back to the Varden story, so a new scene
        // with its own story needs a case here.
        _mainStoryId = sceneNameProvider.SceneName == SceneConstants.HarwenScene
            ? StoryConstants.HarwenStory
            : StoryConstants.VardenStory;
    }

    public IStoryEntity GetCurrentStory()
    {
        var screen = _openedScreenContainer.CurrentScreen.CurrentValue;
        if (screen is null)
        {
            return GetMainStory();
        }

        // A location without a story is an error and does not fall back to the main story.
        return _locationsRepository.Get(screen.Location).Story
               ?? throw new InvalidOperationException(
                   "Unable to find the story of location '" + screen.Location + "' of screen '" + screen.Id + "'");
    }

    public IStoryEntity GetMainStory() => GetStory(_mainStoryId);

    public IStoryEntity GetAppMainStory() => GetStory(StoryConstants.VardenStory);

    /// <summary>
    /// A missing story therefore fails when it is asked for, not when the service is built.
    /// </summary>
    private IStoryEntity GetStory(string id) =>
        _storyRepository.GetStory(id)
        ?? throw new InvalidOperationException("Unable to find story '" + id + "' in the game data");
}
