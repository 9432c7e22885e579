/*
 * Plays tile puzzles and the switch box in their windows, checking solving, turn timing, closing
 * in mid-turn, reopening and the flow of light between pipes. The constructor opens case one, and
 * SwitchTo moves on to case two where a test needs it. Open puts a riddle straight into the
 * opened-riddle container, without its hotspot; RiddlePlayers then supplies the layout and, where
 * a full solution is needed, the taps. Layout objects belong to one opening, so tests fetch them
 * after Open.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Scenes.Tests.Play;
using MZ.Corvane.Views.Riddles;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>
/// The tile puzzles and the switch box in the real windows of their stories' scenes, played through the pointer:
/// each riddle ends solved by taps alone, with no error logged; tiles turn with their tween and ignore taps during
/// their own turn; a solved or skipped puzzle reopens in its solved look.
/// </summary>
public sealed class RotateRiddleSceneTests : IDisposable
{
    private readonly SceneRun _run = new();

    public RotateRiddleSceneTests()
    {
        _run.OpenCaseOne();
    }

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(StoryConstants.VardenStory)]
    [InlineData(StoryConstants.HarwenStory)]
    public void Every_rotate_riddle_of_a_story_is_solved_by_taps_in_its_window(string storyId)
    {
        SwitchTo(storyId);
        var riddles = StoryRiddles(storyId).Where(r => MechanicalRiddleIds.Tiles.Contains(r.Id) || MechanicalRiddleIds.SwitchBoxes.Contains(r.Id)).ToArray();
        // Without this, a story with no matching riddles would skip the loop and pass.
        Assert.NotEmpty(riddles);

        foreach (var riddle in riddles)
        {
            Open(riddle);
            RiddlePlayers.For(riddle)!.Play(_run, RiddlePlayers.OpenLayout(_run, riddle), riddle);
            Assert.True(_run.IsSolved(riddle.Id), riddle.Id + " ends solved");
            // The window is closed and given two frames before the next riddle, so that each one
            // starts from a closed window.
            _run.Resolve<IOpenRiddleSystem>().Close();
            _run.Frames(2);
        }

        Assert.Empty(_run.Errors());
    }

    [Fact]
    public void A_tile_turns_with_its_tween_ignores_taps_meanwhile_and_others_still_turn()
    {
        var riddle = Riddle("riddle.forestpuzzle");
        Open(riddle);
        var tiles = RiddlePlayers.OpenLayout(_run, riddle).GetComponentsInChildren<PuzzleElementView>();
        var first = tiles[0];
        var second = tiles[1];
        var (r1, r2) = (first.CurrentRotation, second.CurrentRotation);
        // CurrentRotation counts quarter turns and the angle is -90 degrees for each: a count of 3
        // stands at -270.
        Assert.Equal(-90f * r1, first.RectTransform.LocalRotation);

        _run.Tap(first.GameObject);
        // Falls within the first tile's turn and must be lost, while the tap on the second tile
        // must count.
        _run.Tap(first.GameObject);
        _run.Tap(second.GameObject);
        // A tap takes two host steps, so this samples the first tile a few steps into its turn;
        // the 40 frames after it let the turn finish.
        var midway = first.RectTransform.LocalRotation;
        _run.Frames(40);

        Assert.NotEqual(-90f * r1, midway);
        // The count wraps after four quarter turns, so 3 becomes (3 + 1) % 4 = 0. Had the second
        // tap counted, the result would be one higher.
        Assert.Equal((r1 + 1) % 4, first.CurrentRotation);
        Assert.Equal((r2 + 1) % 4, second.CurrentRotation);
        Assert.Equal(-90f * first.CurrentRotation, first.RectTransform.LocalRotation);
    }

    [Fact]
    public void A_turn_cut_short_by_closing_the_window_dies_with_its_layout()
    {
        var riddle = Riddle("riddle.forestpuzzle");
        Open(riddle);
        var tiles = RiddlePlayers.OpenLayout(_run, riddle).GetComponentsInChildren<PuzzleElementView>();
        // A tile at 3 would wrap to 0 if its turn finished, which is easy to tell from the
        // unchanged 3 expected below. First throws if no tile starts there.
        var turning = tiles.First(tile => tile.CurrentRotation == 3);
        var before = turning.CurrentRotation;

        _run.Tap(turning.GameObject);
        _run.Resolve<IOpenRiddleSystem>().Close();
        // Longer than the 40 frames in which a turn finishes in the test above, so a tween that
        // outlived its layout would have had time to act.
        _run.Frames(60);

        Assert.Equal(before, turning.CurrentRotation);
        Assert.True(turning.GameObject.IsDestroyed);
        Assert.False(_run.IsSolved(riddle.Id));
        Assert.Empty(_run.Errors());
    }

    [Theory]
    [InlineData("riddle.forestpuzzle", StoryConstants.VardenStory)]
    [InlineData("riddle.horror.bathroom", StoryConstants.HarwenStory)]
    public void A_skipped_tile_puzzle_reopens_upright_and_takes_no_taps(string riddleId, string storyId)
    {
        SwitchTo(storyId);
        var riddle = Riddle(riddleId);
        Open(riddle);
        // Completes the riddle through the system with no tile touched, so the tiles are not
        // upright through play.
        _run.Resolve<ICompleteRiddleSystem>().Complete(riddle);
        _run.Resolve<IOpenRiddleSystem>().Close();
        _run.Frames(2);

        Open(riddle);
        var tiles = RiddlePlayers.OpenLayout(_run, riddle).GetComponentsInChildren<PuzzleElementView>();
        _run.Tap(tiles[0].GameObject);
        _run.Frames(40);

        // Zero for the first tile also shows that the tap was ignored, as an accepted one would
        // have left it at -90.
        Assert.All(tiles, tile => Assert.Equal(0f, tile.RectTransform.LocalRotation));
    }

    [Fact]
    public void The_switch_box_lights_the_pipes_joined_to_the_mains_and_a_broken_chain_goes_dark_again()
    {
        SwitchTo(StoryConstants.HarwenStory);
        var riddle = Riddle("riddle.studio.switchbox");
        Open(riddle);
        var layout = RiddlePlayers.OpenLayout(_run, riddle);
        var cells = layout.GetComponentsInChildren<SwitchBoxCell>();
        Assert.Equal(25, cells.Count);
        // The start is lit before any tap, so light in the other cells can be traced back to it.
        Assert.True(cells.Single(c => c.IsStart).Activated);

        RiddlePlayers.For(riddle)!.Play(_run, layout, riddle);
        Assert.True(_run.IsSolved(riddle.Id));
        var finish = cells.Single(c => c.IsFinish);
        Assert.True(finish.Activated);

        // The finish joins only its left neighbour: turning that one's pipe away from it breaks every chain, and the
        // finish goes dark although the last fill had lit it.
        var neighbour = cells[cells.IndexOf(finish) - 1];
        // IsOpen(1) tells whether the neighbour's pipe opens towards the finish. Four taps make a
        // full circle, so the bound stops the loop if no position closes that side, and the
        // assertion after it then fails.
        for (var taps = 0; taps < 4 && neighbour.IsOpen(1); taps++)
        {
            _run.Tap(neighbour.GameObject);
        }

        Assert.False(neighbour.IsOpen(1));
        Assert.False(finish.Activated);
        // The start stays lit, so breaking the chain darkens what was cut off and not the whole
        // box.
        Assert.True(cells.Single(c => c.IsStart).Activated);
        Assert.Empty(_run.Errors());
    }

    /// <summary>
    /// Does nothing for another story id, because the constructor has already opened case one.
    /// </summary>
    private void SwitchTo(string storyId)
    {
        if (storyId == StoryConstants.HarwenStory)
        {
            _run.SwitchToCaseTwo();
        }
    }

    private void Open(IRiddleEntity riddle)
    {
        // A popup still showing is closed first. Scene.Find returns null where _run.Find would
        // throw, so a scene without this popup passes straight through.
        if (_run.Scene.Find("Canvas/CustomPopup") is { ActiveSelf: true } popup)
        {
            _run.Tap(popup.Find("Card/Close")!);
        }

        _run.Resolve<IOpenedRiddleContainer>().SetOpenedRiddle(riddle);
        // Gives the window two frames to react to the container before a test looks for the
        // layout.
        _run.Frames(2);
    }

    private IRiddleEntity Riddle(string id) => _run.Resolve<IGameDataRepository>().GetGameData().Riddles.First(r => r.Id == id);

    /// <summary>
    /// The query is lazy and tied to the repository's screens; Distinct drops repeats of a riddle
    /// that several screens share.
    /// </summary>
    private IEnumerable<IRiddleEntity> StoryRiddles(string storyId)
    {
        var data = _run.Resolve<IGameDataRepository>().GetGameData();
        return data.Screens
            .Where(screen => data.Locations.FirstOrDefault(location => location.Name == screen.Location)?.Story?.Id == storyId)
            .SelectMany(screen => screen.Riddles)
            .Distinct();
    }
}
