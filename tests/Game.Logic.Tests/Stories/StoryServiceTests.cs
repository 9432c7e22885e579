/*
 * Checks how StoryService picks the main, app and current story, and how StorySaveDataService
 * creates save records on demand. Create builds the service from a JSON fixture and a fixed scene
 * name, and hands back the screen container so that a test can open a screen and see the current
 * story follow.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.GameData;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Tests.Core;

namespace MZ.Corvane.Logic.Tests.Stories;

public sealed class StoryServiceTests
{
    [Theory]
    [InlineData("HarwenScene", "story.pellory.harwen")]
    [InlineData("GameScene", "story.pellory.varden")]
    [InlineData("LaunchScene", "story.pellory.varden")]
    public void The_main_story_follows_the_scene_and_the_app_story_is_always_the_first(string scene, string main)
    {
        var service = Create(scene, "PelloryStories.json", out _);

        Assert.Equal(main, service.GetMainStory().Id);
        Assert.Equal("story.pellory.varden", service.GetAppMainStory().Id);
    }

    [Fact]
    public void The_current_story_is_the_open_screens_or_the_main_story()
    {
        var service = Create("GameScene", "PelloryStories.json", out var screens);
        Assert.Equal("story.pellory.varden", service.GetCurrentStory().Id);

        // The Pier screen resolves to Harwen while GameScene's main story is Varden, so the result
        // cannot be the fallback used above.
        screens.SetCurrentScreen(new Data.Models.ScreenEntity { Id = "Pier.0001", Location = "Pier" });

        Assert.Equal("story.pellory.harwen", service.GetCurrentStory().Id);
    }

    [Fact]
    public void A_missing_story_fails_naming_its_id()
    {
        // The fixture has no Harwen story, which this scene needs. Building the service still
        // succeeds; the failure comes when the story is asked for.
        var service = Create("HarwenScene", "TwoStories.json", out _);

        var error = Assert.Throws<InvalidOperationException>(() => service.GetMainStory());

        Assert.Contains("'story.pellory.harwen'", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_missing_story_record_is_added_once_with_its_defaults()
    {
        var playerData = new PlayerData();
        var saveData = new StorySaveDataService(Create("HarwenScene", "PelloryStories.json", out _), playerData);

        var first = saveData.GetMainStoryData();

        // Both calls must return the instance stored in PlayerData, since a fresh record per call
        // would lose changes made to the first.
        Assert.Same(first, saveData.GetMainStoryData());
        Assert.Equal((false, 0, null), (first.GameStarted, first.SelectMurdererAttempt, first.LastOpenedScreen));
        Assert.Same(first, playerData.StoriesData["story.pellory.harwen"]);
        // Here the main story is Harwen and the app story Varden, so they need separate records.
        Assert.NotSame(first, saveData.GetAppMainStoryData());
    }

    internal static StoryService Create(string scene, string fixture, out OpenedScreenContainer screens)
    {
        // Both repositories share one loaded data set, so locations and stories match.
        var gameData = GameDataFixture.Load(GameDataFixture.ReadText(fixture));
        screens = new OpenedScreenContainer();
        return new StoryService(screens, new StoryRepository(gameData), new LocationsRepository(gameData), new FixedSceneName(scene));
    }
}
