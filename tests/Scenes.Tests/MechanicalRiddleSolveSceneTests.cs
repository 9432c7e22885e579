using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Scenes.Tests.Play;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>
/// Every roller, strip, dial and pattern riddle of both cases shown in the real window of its story's scene and
/// worked by its player through the pointer alone: each must end solved with nothing logged as an error, so a layout
/// whose controls cannot reach its answer, or whose controls miss their drawn objects, fails here.
/// </summary>
public sealed class MechanicalRiddleSolveSceneTests : IDisposable
{
    private readonly SceneRun _run = new();

    public MechanicalRiddleSolveSceneTests()
    {
        _run.OpenCaseOne();
    }

    public void Dispose() => _run.Dispose();

    private static bool IsMechanical(IRiddleEntity riddle) =>
        MechanicalRiddleIds.Rollers.Contains(riddle.Id) || MechanicalRiddleIds.Strips.Contains(riddle.Id)
        || MechanicalRiddleIds.Dials.Contains(riddle.Id) || MechanicalRiddleIds.PatternLocks.Contains(riddle.Id);

    [Theory]
    [InlineData(StoryConstants.VardenStory)]
    [InlineData(StoryConstants.HarwenStory)]
    public void Every_mechanical_riddle_of_a_story_is_solved_by_its_player_in_its_window(string storyId)
    {
        if (storyId == StoryConstants.HarwenStory)
        {
            _run.SwitchToCaseTwo();
        }

        var data = _run.Resolve<IGameDataRepository>().GetGameData();
        var storyRiddles = data.Screens
            .Where(screen => data.Locations.FirstOrDefault(location => location.Name == screen.Location)?.Story?.Id == storyId)
            .SelectMany(screen => screen.Riddles)
            .Where(IsMechanical)
            .Distinct()
            .ToArray();
        Assert.NotEmpty(storyRiddles);

        var unsolved = new List<string>();
        foreach (var riddle in storyRiddles)
        {
            // A riddle's reward may open a place, whose popup then waits over everything for its answer.
            if (_run.Scene.Find("Canvas/CustomPopup") is { ActiveSelf: true } popup)
            {
                _run.Tap(popup.Find("Card/Close")!);
            }

            _run.Resolve<IOpenedRiddleContainer>().SetOpenedRiddle(riddle);
            _run.Frames(2);
            var player = RiddlePlayers.For(riddle) ?? throw new InvalidOperationException("No player for " + riddle.Id);
            player.Play(_run, RiddlePlayers.OpenLayout(_run, riddle), riddle);
            if (!_run.IsSolved(riddle.Id))
            {
                unsolved.Add(riddle.Id);
            }

            _run.Resolve<IOpenedRiddleContainer>().SetOpenedRiddle(null);
            _run.Frames(2);
        }

        Assert.Empty(unsolved);
        Assert.Empty(_run.Errors());
    }
}
