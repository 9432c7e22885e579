/*
 * Checks that starting a new game wipes the main story's progress, leaves the other story alone,
 * and then saves and loads the launch scene. Both stories get matching progress beforehand, so a
 * reset that is too wide or too narrow shows up. Small recording doubles stand in for the save
 * system and the scene loader.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Shell;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Logic.Tests.Save;

namespace MZ.Corvane.Logic.Tests.Exploration;

public sealed class NewGameTests
{
    [Fact]
    public void A_new_game_clears_only_the_main_storys_progress_and_writes_it_before_the_launcher_reloads()
    {
        var rig = new ExplorationRig();
        rig.AddClue("clue.shared");
        rig.AddClue("clue.shared", rig.StoryTwo);
        var hall = rig.AddScreen("hall");
        hall.Riddles.Add(new RiddleEntity { Id = "riddle.hall" });
        rig.Hold("clue.shared");
        rig.Hold("clue.shared", rig.StoryTwo);
        // One completed riddle belongs to a screen of the main story, the other to no screen at
        // all; only the first may be cleared.
        rig.PlayerData.CompletedRiddles.Add("riddle.hall");
        rig.PlayerData.CompletedRiddles.Add("riddle.elsewhere");
        rig.PlayerData.LastTransition["hall"] = "room";
        rig.PlayerData.StoriesData[rig.StoryOne.Id] = new StorySaveModel { GameStarted = true };
        rig.PlayerData.StoriesData[rig.StoryTwo.Id] = new StorySaveModel { GameStarted = true };
        var saves = new Saves(rig);
        var storage = new FakeKeyValueStorage();
        var scenes = new Scenes();

        new NewGameSystem(rig.PlayerData, rig.PlayerData, new ExplorationRig.FixedGameDataRepository(rig.GameData), rig.Stories,
            rig.Saves, saves, storage, scenes).StartNewGame();

        Assert.False(rig.Holds("clue.shared"));
        // Collected clues are a record separate from the held ones, so they need their own check.
        Assert.DoesNotContain(rig.PlayerData.CollectedClues, holder => holder.StoryId == rig.StoryOne.Id);
        Assert.True(rig.Holds("clue.shared", rig.StoryTwo));
        Assert.Equal(["riddle.elsewhere"], rig.PlayerData.CompletedRiddles);
        Assert.Empty(rig.PlayerData.LastTransition);
        Assert.Equal([rig.StoryTwo.Id], rig.PlayerData.StoriesData.Keys);
        // The text holds the request count at the moment of flushing: 1 means that the save was
        // requested before the flush, so there was something to write.
        Assert.Equal(["flush with 1 request"], saves.Log);
        Assert.Equal("1", storage.GetString(NewGameSystem.NewGameKey));
        Assert.Equal([SceneConstants.LaunchScene], scenes.Loaded);
    }

    private sealed class Saves(ExplorationRig rig) : ICorvaneSaveSystem
    {
        public List<string> Log { get; } = new();

        public bool HasPendingSave => rig.SaveRequests > 0;

        public void FlushPendingSave() => Log.Add($"flush with {rig.SaveRequests} request");
    }

    private sealed class Scenes : ISceneLoadService
    {
        public List<string> Loaded { get; } = new();

        public string ActiveSceneName => SceneConstants.HarwenScene;

        public bool HasScene(string sceneName) => true;

        public void LoadScene(string sceneName) => Loaded.Add(sceneName);

        /// <summary>
        /// Throws so that a launcher load through the background route fails the test.
        /// </summary>
        public ISceneLoading LoadSceneInBackground(string sceneName) => throw new NotSupportedException();
    }
}
