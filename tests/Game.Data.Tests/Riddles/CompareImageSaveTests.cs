/*
 * Saves found picture differences with PlayerDataJson.Serialize and loads them into a fresh
 * PlayerData with Fill, whose returned collection must be empty.
 */
using MZ.Corvane.Data.Player;

namespace MZ.Corvane.Data.Tests.Riddles;

public sealed class CompareImageSaveTests
{
    [Fact]
    public void Found_differences_of_each_story_and_riddle_come_back_from_the_saved_document()
    {
        var saved = new PlayerData();
        // Both stories use the same riddle id, so a store keyed by riddle alone would mix [4, 2]
        // with [1].
        saved.StoriesData["story.one"] = new StorySaveModel { CompareImageDiffs = { ["riddle.compareimage"] = [4, 2] } };
        saved.StoriesData["story.two"] = new StorySaveModel { CompareImageDiffs = { ["riddle.compareimage"] = [1] } };

        var loaded = new PlayerData();
        Assert.Empty(PlayerDataJson.Fill(loaded, PlayerDataJson.Serialize(saved)));

        Assert.Equal([4, 2], loaded.StoriesData["story.one"].CompareImageDiffs["riddle.compareimage"]);
        Assert.Equal([1], loaded.StoriesData["story.two"].CompareImageDiffs["riddle.compareimage"]);
    }
}
