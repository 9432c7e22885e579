/*
 * Checks the tile puzzle presenter, in which a tap starts a quarter turn and the end of that turn
 * tests whether every tile stands at rotation 0. Show creates tiles with the given starting
 * rotations and presents them with the solved and unsolved markers. The tests then play the view's
 * part by calling Tap and EndTurn separately, which lets them overlap turns. Completions, saves
 * and markers are read from the window and the fakes.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Presentation.Riddles;

namespace MZ.Corvane.Presentation.Tests.Riddles;

public sealed class TilePuzzleTests : IDisposable
{
    private readonly RiddleWindow _w = new();
    private readonly ForestPuzzlePresenter _presenter;
    /// <summary>
    /// Has no password: the answer is simply that all tiles are upright.
    /// </summary>
    private readonly RiddleEntity _riddle = new() { Id = "riddle.horror.bathroom", Prefab = "Riddle_CrowMosaic" };
    private readonly FakeMarker _solved = new(isCompleted: true);
    private readonly FakeMarker _unsolved = new(isCompleted: false);
    private FakeTile[] _tiles = [];

    public TilePuzzleTests()
    {
        _presenter = new ForestPuzzlePresenter(_w.Service, _w.Complete, _w.Completed);
    }

    public void Dispose() => _w.Dispose();

    /// <summary>Starting rotations and taps (tile indices, each turn finished before the next tap): whether the
    /// riddle ends solved. A tile at r needs (4 − r) mod 4 taps, so one at 0 needs four once it is touched.</summary>
    [Theory]
    [InlineData(new[] { 1, 3, 0 }, new[] { 0, 0, 0, 1 }, true)]
    [InlineData(new[] { 1, 3, 0 }, new[] { 0, 0, 1 }, false)]
    [InlineData(new[] { 0, 0 }, new[] { 0, 0, 0 }, false)]
    [InlineData(new[] { 0, 0 }, new[] { 0, 0, 0, 0 }, true)]
    [InlineData(new[] { 2 }, new[] { 0, 0 }, true)]
    [InlineData(new[] { 2, 2 }, new[] { 0, 0, 1, 1, 0 }, true)]
    public void The_riddle_is_solved_once_every_tile_is_upright(int[] rotations, int[] taps, bool solved)
    {
        // Rotations 1, 3, 0 with taps 0, 0, 0, 1 take the first tile through 2 and 3 to 0 and the
        // second from 3 to 0, which solves. In the last row four taps already solve 2, 2, and the
        // fifth is ignored.
        Show(rotations);

        foreach (var tile in taps)
        {
            _tiles[tile].Tap();
            _tiles[tile].EndTurn();
        }

        Assert.Equal(solved, _w.Player.CompletedRiddles.Contains(_riddle.Id));
        Assert.All(_tiles, tile => Assert.True(tile.DrawnTurned));
    }

    [Fact]
    public void All_tiles_upright_at_the_start_complete_nothing_until_a_tap()
    {
        // Already the solved position, but showing it runs no check; the check belongs to the end
        // of a turn.
        Show(0, 0, 0);

        Assert.Empty(_w.Player.CompletedRiddles);
    }

    [Fact]
    public void A_tile_ignores_taps_during_its_own_turn_while_others_turn_and_each_turn_checks()
    {
        Show(3, 3);

        _tiles[0].Tap();
        // Falls within the first tile's own turn and must be dropped; if it counted, that tile
        // would end at 1 instead of 0.
        _tiles[0].Tap();
        _tiles[1].Tap();
        _tiles[1].EndTurn();
        // The second tile has finished, but the first is still turning, so this check must not
        // complete the riddle.
        Assert.Empty(_w.Player.CompletedRiddles);
        _tiles[0].EndTurn();

        Assert.Equal([0, 0], _tiles.Select(static t => t.CurrentRotation));
        Assert.Contains(_riddle.Id, _w.Player.CompletedRiddles);
    }

    [Fact]
    public void After_success_no_tile_turns_and_nothing_is_rewarded_again()
    {
        Show(3, 0);
        _tiles[0].Tap();
        _tiles[0].EndTurn();
        // Taken after the solve, so the saves made by the completion itself are not held against
        // the later tap.
        var saves = _w.Saves.Count;

        _tiles[1].Tap();
        _tiles[1].EndTurn();

        Assert.False(_tiles[1].Turning);
        // The second tile began at 0, so an accepted tap would have left it at 1.
        Assert.Equal(0, _tiles[1].CurrentRotation);
        Assert.Equal(saves, _w.Saves.Count);
    }

    [Fact]
    public void A_solved_puzzle_reopens_as_the_layout_draws_it_and_takes_no_taps()
    {
        _w.Player.CompletedRiddles.Add(_riddle.Id);
        Show(1, 2);

        _tiles[0].Tap();

        Assert.False(_tiles[0].Turning);
        // In contrast to an unsolved showing, the starting rotations 1 and 2 are not applied to
        // the drawing.
        Assert.All(_tiles, tile => Assert.False(tile.DrawnTurned));
        Assert.Equal((true, false), (_solved.Active, _unsolved.Active));
    }

    [Fact]
    public void A_skip_while_shown_stands_every_tile_upright_and_stops_them_and_a_closed_layout_takes_no_taps()
    {
        Show(1, 2);
        // Leaves the first tile in the middle of a turn when the skip arrives, so the skip has to
        // bring a moving tile upright as well as a resting one.
        _tiles[0].Tap();
        Assert.Equal((false, true), (_solved.Active, _unsolved.Active));

        _w.Complete.Complete(_riddle);
        _tiles[1].Tap();
        Assert.Equal((true, false), (_solved.Active, _unsolved.Active));

        Assert.All(_tiles, tile => Assert.Equal(0, tile.CurrentRotation));
        Assert.False(_tiles[1].Turning);

        Show(1, 2);
        var old = _tiles;
        _presenter.Dispose();
        old[0].Tap();
        Assert.False(old[0].Turning);
    }

    private void Show(params int[] rotations)
    {
        _tiles = rotations.Select(static r => new FakeTile(r)).ToArray();
        _presenter.Present(_riddle, new FakeRiddleObject([.. _tiles, _solved, _unsolved]));
    }
}
