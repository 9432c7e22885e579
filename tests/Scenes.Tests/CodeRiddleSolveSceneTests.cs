using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Riddles;
using Pellorium.Engine.Composition;
using MZ.Corvane.Scenes.Tests.Play;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>
/// Every keypad, keyboard, Morse and Sudoku riddle of both cases shown in the real window of its story's scene and
/// answered with its record's answer through taps and typing: each must end solved, so a layout whose keys cannot
/// type its answer, or a riddle whose rewards its story lacks, fails here.
/// </summary>
public sealed class CodeRiddleSolveSceneTests : IDisposable
{
    private readonly SceneRun _run = new();

    public CodeRiddleSolveSceneTests()
    {
        _run.OpenCaseOne();
    }

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(StoryConstants.VardenStory)]
    [InlineData(StoryConstants.HarwenStory)]
    public void Every_code_riddle_of_a_story_is_solved_by_its_answer_in_its_window(string storyId)
    {
        if (storyId == StoryConstants.HarwenStory)
        {
            _run.SwitchToCaseTwo();
        }

        var storyRiddles = Resolve<IGameDataRepository>().GetGameData().Screens
            .Where(screen => StoryOf(screen) == storyId)
            .SelectMany(screen => screen.Riddles)
            .Where(riddle => RiddleIds.Keypads.Contains(riddle.Id) || RiddleIds.KeyboardPasswords.Contains(riddle.Id)
                || RiddleIds.Morses.Contains(riddle.Id) || RiddleIds.Sudokus.Contains(riddle.Id))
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

            // A trigger clue among the rewards asks for a rating over everything too; no keeps the browser shut.
            for (var pane = 0; pane < 2 && _run.Scene.Find("Canvas/RateAppDialog/Panes") is { ActiveInHierarchy: true } rating; pane++)
            {
                _run.Tap(rating.Children.First(pane => pane.ActiveSelf).Find("No")!);
            }

            Resolve<IOpenedRiddleContainer>().SetOpenedRiddle(riddle);
            _run.Frames(2);
            Answer(riddle);
            if (!Resolve<IPlayerData>().CompletedRiddles.Contains(riddle.Id))
            {
                unsolved.Add(riddle.Id);
            }

            Resolve<IOpenedRiddleContainer>().SetOpenedRiddle(null);
            _run.Frames(2);
        }

        Assert.Empty(unsolved);
    }

    private void Answer(IRiddleEntity riddle)
    {
        var player = RiddlePlayers.For(riddle) ?? throw new InvalidOperationException("No player for " + riddle.Id);
        player.Play(_run, RiddlePlayers.OpenLayout(_run, riddle), riddle);
    }

    private string? StoryOf(IScreenEntity screen) =>
        Resolve<IGameDataRepository>().GetGameData().Locations.FirstOrDefault(location => location.Name == screen.Location)?.Story?.Id;

    private T Resolve<T>() => (T)((SceneContext)_run.Runtime.Scenes.ActiveContext!).Container.Resolve(typeof(T));
}
