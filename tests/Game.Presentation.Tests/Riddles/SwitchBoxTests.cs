/*
 * Checks the switch box riddle, where turning cells must join one start to one finish. Present
 * builds a presenter around a scripted random source and shows it the given cells; the tests then
 * rotate a cell and read activation flags, haptic taps, completions and errors. What the start can
 * reach is set by hand through its Reaches list, so no real wiring is modelled.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Presentation.Riddles;

namespace MZ.Corvane.Presentation.Tests.Riddles;

public sealed class SwitchBoxTests : IDisposable
{
    private readonly RiddleWindow _w = new();
    private readonly CountingTaptic _taptic = new();
    private readonly RiddleEntity _riddle = new() { Id = "riddle.studio.switchbox", Prefab = "Riddle_SwitchBox" };
    private readonly FakeSwitchCell _start = new() { IsStart = true };
    private readonly FakeSwitchCell _middle = new();
    private readonly FakeSwitchCell _finish = new() { IsFinish = true };

    public void Dispose() => _w.Dispose();

    [Fact]
    public void Opening_scrambles_every_cell_but_the_ends_by_its_own_draw_and_tests_nothing()
    {
        var other = new FakeSwitchCell();
        Present(new SequenceRandom(3, 2, 1, 3), _start, _middle, other, _finish);

        // The draws are 3, 2, 1, 3 in cell order. The ends use up their draws but stay at 0, so
        // the middle cell gets the second value and the other cell the third.
        Assert.Equal([0, 2, 1, 0], new[] { _start, _middle, other, _finish }.Select(static c => c.Turns));
        Assert.Equal(0, _taptic.Taps);
        Assert.True(_start.Activated);
        Assert.False(_middle.Activated);
        Assert.Empty(_w.Player.CompletedRiddles);
    }

    [Fact]
    public void A_turn_that_joins_the_finish_completes_and_a_later_turn_that_breaks_the_chain_clears_the_old_flags()
    {
        var presenter = Present(new SequenceRandom(0), _start, _middle, _finish);
        // Filled after presenting, so the chain is first found by the rotation below.
        _start.Reaches.AddRange([_middle, _finish]);

        _middle.Rotate();
        Assert.Contains(_riddle.Id, _w.Player.CompletedRiddles);
        Assert.True(_finish.Activated);
        Assert.Equal(1, _taptic.Taps);

        // The riddle is complete by now, yet the next rotation still taps and tests the chain
        // again, and the finish must lose the flag it got earlier.
        _start.Reaches.Remove(_finish);
        _middle.Rotate();

        Assert.False(_finish.Activated);
        Assert.True(_middle.Activated);
        Assert.True(_start.Activated);
        Assert.Equal(2, _taptic.Taps);

        presenter.Dispose();
        // The disposed presenter no longer hears the cell, so the tap count stays at 2.
        _middle.Rotate();
        Assert.Equal(2, _taptic.Taps);
    }

    /// <summary>
    /// Each row keeps one kind of end at exactly one and gives the other none or two.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 1)]
    [InlineData(1, 0)]
    [InlineData(1, 2)]
    public void A_layout_without_exactly_one_start_and_one_finish_is_reported_and_never_tested(int starts, int finishes)
    {
        var cells = Enumerable.Range(0, starts).Select(static _ => new FakeSwitchCell { IsStart = true })
            .Concat(Enumerable.Range(0, finishes).Select(static _ => new FakeSwitchCell { IsFinish = true }))
            .Append(_middle).ToArray();
        Present(new SequenceRandom(1), cells);

        _middle.Rotate();

        Assert.Contains(_w.Errors.Messages, m => m.Contains("riddle.studio.switchbox", StringComparison.Ordinal));
        Assert.Equal(0, _taptic.Taps);
        Assert.Equal(1, _middle.Turns);
    }

    private SwitchBoxCustomRiddlePresenter Present(SequenceRandom random, params FakeSwitchCell[] cells)
    {
        // Built per call rather than in a constructor, because each test brings its own draws.
        var presenter = new SwitchBoxCustomRiddlePresenter(_w.Complete, _taptic, random, _w.Errors, _w.Service, _w.Completed);
        presenter.Present(_riddle, new FakeRiddleObject(cells));
        return presenter;
    }
}
