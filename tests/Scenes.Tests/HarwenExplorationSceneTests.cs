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
        _run.Frames(40);
        _run.Tap(_run.Find("Canvas/Stories/Viewport/Content").Children[0].Find("Details/Start")!);
        Assert.True(_run.Host.RunUntil(() => _run.Scene.Name == SceneConstants.VardenScene && !_run.Find("Canvas/Curtain").ActiveSelf, 300));
        _run.Tap(_run.MainMenu.Find("SwitchButton")!);
        Assert.True(_run.Host.RunUntil(() => _run.Scene.Name == SceneConstants.HarwenScene && !_run.Find("Canvas/Curtain").ActiveSelf, 300));

        _run.Tap(_run.MainMenu.Find("Tabs/PlacesTab")!);
        _run.Tap(_run.MainMenu.Find("Pages/Places/Place1")!);
        _run.Frames(30);

        var container = ((SceneContext)_run.Runtime.Scenes.ActiveContext!).Container;
        var screen = container.Resolve<IOpenedScreenContainer>().CurrentScreen.CurrentValue;
        Assert.Equal("Office.0001", screen?.Id);
        var playerData = container.Resolve<IPlayerData>();
        Assert.Equal("Office.0001", playerData.StoriesData[HarwenStory].LastOpenedScreen);

        var spot = screen!.AreaClueHolders.First(holder => holder.Clue is { NeededClueIds.Count: 0, NeededSelectedItemId: "" });
        _run.Tap(ExplorationSceneTests.ScreenPositionOf(spot.Area));

        Assert.Contains(playerData.Clues, holder => holder.ClueId == spot.Clue!.Id && holder.StoryId == HarwenStory);
        Assert.Empty(_run.Errors());
    }
}
