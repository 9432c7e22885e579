/*
 * Works through the switch riddles of one story per theory row inside a running game scene. The
 * constructor opens case one, and the Harwen row moves on to case two before any service is
 * resolved, since services come from the scene context active at that moment. The test then opens
 * a riddle, lets its player operate the layout, notes the outcome and clears the opened riddle
 * before the next.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Scenes.Tests.Play;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>
/// Every button and switch riddle of both cases shown in the real window of its story's scene and worked through
/// the pointer by its player: each must end solved with nothing logged as an error.
/// </summary>
public sealed class SwitchRiddleSceneTests : IDisposable
{
    private readonly SceneRun _run = new();

    public SwitchRiddleSceneTests()
    {
        _run.OpenCaseOne();
    }

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(StoryConstants.VardenStory, "riddle.einstein riddle.phys_locker.bottlequadpassword riddle.quadpassword")]
    [InlineData(StoryConstants.HarwenStory, "riddle.office.thumblers riddle.randomswitchers")]
    public void Every_switch_riddle_of_a_story_is_solved_through_its_controls(string storyId, string expected)
    {
        if (storyId == StoryConstants.HarwenStory)
        {
            _run.SwitchToCaseTwo();
        }

        // A riddle listed on several screens is kept once.
        var riddles = Resolve<IGameDataRepository>().GetGameData().Screens
            .Where(screen => StoryOf(screen) == storyId)
            .SelectMany(screen => screen.Riddles)
            .Where(riddle => SwitchRiddleIds.All.Contains(riddle.Id) && RiddlePlayers.For(riddle) is SwitchRiddlePlayer)
            .Distinct()
            .ToArray();
        // Pins the exact set, so a riddle that loses its switch player fails here instead of
        // dropping out of the loop unnoticed.
        Assert.Equal(expected, string.Join(' ', riddles.Select(static riddle => riddle.Id).Order(StringComparer.Ordinal)));

        // Collected rather than asserted in the loop, so one run names all the riddles left
        // unsolved.
        var unsolved = new List<string>();
        foreach (var riddle in riddles)
        {
            if (_run.Scene.Find("Canvas/CustomPopup") is { ActiveSelf: true } popup)
            {
                _run.Tap(popup.Find("Card/Close")!);
            }

            Resolve<IOpenedRiddleContainer>().SetOpenedRiddle(riddle);
            _run.Frames(2);
            RiddlePlayers.For(riddle)!.Play(_run, RiddlePlayers.OpenLayout(_run, riddle), riddle);
            _run.Frames(2);
            if (!_run.IsSolved(riddle.Id))
            {
                unsolved.Add(riddle.Id);
            }

            Resolve<IOpenedRiddleContainer>().SetOpenedRiddle(null);
            _run.Frames(2);
        }

        Assert.Empty(unsolved);
        Assert.Empty(_run.Errors());
    }

    /// <summary>
    /// Null when no location has the screen's name or the location has no story, which keeps that
    /// screen out of the filter.
    /// </summary>
    private string? StoryOf(IScreenEntity screen) =>
        Resolve<IGameDataRepository>().GetGameData().Locations.FirstOrDefault(location => location.Name == screen.Location)?.Story?.Id;

    private T Resolve<T>() => (T)((SceneContext)_run.Runtime.Scenes.ActiveContext!).Container.Resolve(typeof(T));
}
