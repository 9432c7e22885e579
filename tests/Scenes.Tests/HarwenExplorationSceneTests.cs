/*
 * Enters case two from case one and checks that what is done there is kept under case two's story
 * id. The first test opens a place, clears the greeting and taps a clue. The second runs the first
 * as its setup, then starts a new game and checks that only case two's progress is removed.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>Case two entered through the other-case switch and played with taps on its first screen.</summary>
public sealed class HarwenExplorationSceneTests : IDisposable
{
    private const string HarwenStory = "story.pellory.harwen";
    private readonly SceneRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Case_two_opens_its_first_place_and_a_tapped_clue_belongs_to_case_two()
    {
        _run.OpenCaseOne();
        _run.SwitchToCaseTwo();

        _run.Tap(_run.MainMenu.Find("Tabs/PlacesTab")!);
        _run.Tap(_run.MainMenu.Find("Pages/Places/Place1")!);
        _run.Frames(30);

        var container = ((SceneContext)_run.Runtime.Scenes.ActiveContext!).Container;
        var screen = container.Resolve<IOpenedScreenContainer>().CurrentScreen.CurrentValue;
        Assert.Equal("Office.0001", screen?.Id);
        var playerData = container.Resolve<IPlayerData>();
        Assert.Equal("Office.0001", playerData.StoriesData[HarwenStory].LastOpenedScreen);

        // The place greets the player first: the portrait and the line go in two taps.
        Assert.Equal(2, _run.PeelReaction());

        // Takes a clue that needs no other clue first, so a single tap is enough to collect it.
        var spot = screen!.AreaClueHolders.First(holder => holder.Clue is { NeededClueIds.Count: 0, NeededSelectedItemId: "" });
        _run.Tap(ExplorationSceneTests.ScreenPositionOf(spot.Area));

        Assert.Contains(playerData.Clues, holder => holder.ClueId == spot.Clue!.Id && holder.StoryId == HarwenStory);
        Assert.Empty(_run.Errors());
    }

    [Fact]
    public void A_new_game_asks_first_then_clears_case_two_only_and_the_launcher_reloads()
    {
        // Leaves the run on case two's first screen with one clue held, so there is progress to
        // clear.
        Case_two_opens_its_first_place_and_a_tapped_clue_belongs_to_case_two();
        // Taken from the project's container rather than the scene's, because it is still read
        // after the launcher has replaced the scene.
        var playerData = (IPlayerData)_run.Runtime.Project.Container.Resolve(typeof(IPlayerData));
        // Gives case one progress of its own; without it, the check that the other story survives
        // would have nothing to find.
        playerData.StoriesData["story.pellory.varden"] = new StorySaveModel { GameStarted = true };
        // Goes back from the open screen to the main menu, where the new game button is.
        _run.Press(Pellorium.Engine.Input.Key.Escape);
        var popup = _run.Find("Canvas/Popups/NewGamePopup");

        _run.Tap(_run.Find("Canvas/MainMenuFrame/NewGame/NewGameButton"));
        Assert.True(popup.ActiveSelf);
        _run.Tap(popup.Find("Card/Cancel")!);
        Assert.False(popup.ActiveSelf);
        // Cancelling must leave the clue in place; only Ok clears it.
        Assert.Contains(playerData.Clues, holder => holder.StoryId == HarwenStory);

        _run.Tap(_run.Find("Canvas/MainMenuFrame/NewGame/NewGameButton"));
        _run.Tap(popup.Find("Card/Ok")!);

        Assert.True(_run.Host.RunUntil(() => _run.Scene.Name == SceneConstants.LaunchScene, 300));
        Assert.DoesNotContain(playerData.Clues, holder => holder.StoryId == HarwenStory);
        Assert.False(playerData.StoriesData.ContainsKey(HarwenStory));
        Assert.True(playerData.StoriesData.ContainsKey("story.pellory.varden"));
        Assert.Empty(_run.Errors());
    }
}
