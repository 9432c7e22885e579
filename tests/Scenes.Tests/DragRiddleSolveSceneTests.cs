using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Scenes.Tests.Play;
using MZ.Corvane.Views.Riddles;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>
/// Every drag riddle of both cases shown in the real window of its story's scene and worked through the pointer
/// by its player: each must end solved with nothing logged as an error, so a layout whose pieces cannot reach their
/// places, or a riddle whose rewards its story lacks, fails here.
/// </summary>
public sealed class DragRiddleSolveSceneTests : IDisposable
{
    private readonly SceneRun _run = new();

    public DragRiddleSolveSceneTests()
    {
        _run.OpenCaseOne();
    }

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(StoryConstants.VardenStory)]
    [InlineData(StoryConstants.HarwenStory)]
    public void Every_drag_riddle_of_a_story_is_solved_by_dragging_in_its_window(string storyId)
    {
        if (storyId == StoryConstants.HarwenStory)
        {
            _run.SwitchToCaseTwo();
        }

        var data = _run.Resolve<IGameDataRepository>().GetGameData();
        var storyRiddles = data.Screens
            .Where(screen => data.Locations.FirstOrDefault(location => location.Name == screen.Location)?.Story?.Id == storyId)
            .SelectMany(screen => screen.Riddles)
            .Where(riddle => DragRiddleIds.All.Contains(riddle.Id) && RiddlePlayers.For(riddle) != null)
            .Distinct()
            .ToArray();
        Assert.NotEmpty(storyRiddles);

        var unsolved = new List<string>();
        foreach (var riddle in storyRiddles)
        {
            // A solved riddle's reward may make a character speak, then open a place whose popup waits over
            // everything for its answer.
            _run.PeelReaction();
            foreach (var path in new[] { "Canvas/CustomPopup", "Canvas/NewLocationPopup" })
            {
                for (var tries = 0; tries < 5 && _run.Scene.Find(path) is { ActiveSelf: true } popup; tries++)
                {
                    _run.Tap(popup.Find("Card/Close")!);
                    _run.Frames(10);
                }
            }

            _run.Resolve<IOpenedRiddleContainer>().SetOpenedRiddle(riddle);
            _run.Frames(2);
            Assert.False(_run.IsSolved(riddle.Id), riddle.Id + " opens unsolved");
            var layout = RiddlePlayers.OpenLayout(_run, riddle);
            Assert.All(layout.GetComponentsInChildren<CompletedRiddleView>(includeInactive: true), marker => Assert.Equal(!marker.IsCompleted, marker.GameObject.ActiveSelf));
            RiddlePlayers.For(riddle)!.Play(_run, layout, riddle);
            _run.Frames(40);
            if (!_run.Resolve<IPlayerData>().CompletedRiddles.Contains(riddle.Id))
            {
                unsolved.Add(riddle.Id);
            }

            _run.Resolve<IOpenedRiddleContainer>().SetOpenedRiddle(null);
            _run.Frames(30);
        }

        Assert.True(unsolved.Count == 0, string.Join(" | ", unsolved));
        Assert.Empty(_run.Errors());
    }
}
