/*
 * Checks the migration that moves the player's old shared list of found image differences into
 * per-story progress. It finds the story that holds the differences riddle, stores the list there
 * under the riddle's id, and empties the old list. The fixture has two stories, so a move to the
 * wrong one would show.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Save.Migrations;
using MZ.Corvane.Logic.Tests.Exploration;

namespace MZ.Corvane.Logic.Tests.Save;

public sealed class CompareImageDiffsMigrationTests
{
    [Fact]
    public void The_old_shared_list_becomes_the_progress_of_the_differences_riddle_in_its_own_story_and_is_emptied()
    {
        var (data, player) = Fixture();
        // The repeated 3 must be dropped while first-seen order is kept, giving 3, 1.
        player.CompareImageDiffs.AddRange([3, 1, 3]);
        // The story already has save data, so the migration must add to this model and not replace
        // it; the last opened screen shows that.
        player.StoriesData["story.one"] = new StorySaveModel { LastOpenedScreen = "A.1" };

        new CompareImageDiffsPostLoadMigration(player, new ExplorationRig.FixedGameDataRepository(data)).Apply();

        Assert.Empty(player.CompareImageDiffs);
        Assert.Equal([3, 1], player.StoriesData["story.one"].CompareImageDiffs["riddle.compareimage"]);
        Assert.Equal("A.1", player.StoriesData["story.one"].LastOpenedScreen);
        Assert.False(player.StoriesData.ContainsKey("story.two"));
    }

    [Fact]
    public void A_save_without_old_differences_is_left_as_it_is()
    {
        var (data, player) = Fixture();

        new CompareImageDiffsPostLoadMigration(player, new ExplorationRig.FixedGameDataRepository(data)).Apply();

        // With nothing to move, not even an empty story entry may be created.
        Assert.Empty(player.StoriesData);
    }

    /// <summary>
    /// A screen reaches its story through its location's name: "A.1" is in "A", which belongs to
    /// "story.one". The second screen holds a different riddle and serves as the wrong answer.
    /// </summary>
    private static (GameData Data, PlayerData Player) Fixture()
    {
        var data = new GameData();
        data.Locations.Add(new LocationEntity { Name = "A", Story = new StoryEntity { Id = "story.one" } });
        data.Locations.Add(new LocationEntity { Name = "B", Story = new StoryEntity { Id = "story.two" } });
        var differences = new ScreenEntity { Id = "A.1", Location = "A" };
        differences.Riddles.Add(new RiddleEntity { Id = "riddle.compareimage" });
        var other = new ScreenEntity { Id = "B.1", Location = "B" };
        other.Riddles.Add(new RiddleEntity { Id = "riddle.memory" });
        data.Screens.Add(differences);
        data.Screens.Add(other);
        return (data, new PlayerData());
    }
}
