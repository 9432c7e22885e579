/*
 * Pins the order and stopping rules of BackKeyLadder.Press: lower ranks are asked first, the later
 * registration wins a tie, and the first handler that returns true ends the press. Handlers built
 * by Rung append their name to _asked, so that list shows who was asked and in what order. Further
 * tests cover disposed registrations, a handler that throws, and scene rungs that leave together.
 */
using MZ.Corvane.Logic.Shell;
using MZ.Corvane.Logic.Shell.Interfaces;

namespace MZ.Corvane.Logic.Tests.Shell;

public sealed class BackKeyLadderTests
{
    private readonly RecordingLogger _logger = new();
    private readonly List<string> _asked = [];

    [Fact]
    public void A_press_asks_the_lowest_rank_first_and_stops_at_the_first_handler_that_goes_back()
    {
        var ladder = new BackKeyLadder(_logger);
        // Registered from highest rank to lowest, so the expected order can only come from the
        // rank. Popup declines, menu takes the press and quit is not reached.
        ladder.Register(BackKeyRanks.Quit, Rung("quit", true));
        ladder.Register(BackKeyRanks.MainMenu, Rung("menu", true));
        ladder.Register(BackKeyRanks.Popup, Rung("popup", false));

        Assert.True(ladder.Press());

        Assert.Equal(["popup", "menu"], _asked);
    }

    [Fact]
    public void At_equal_rank_what_registered_last_is_asked_first()
    {
        var ladder = new BackKeyLadder(_logger);
        ladder.Register(BackKeyRanks.Popup, Rung("first", false));
        ladder.Register(BackKeyRanks.Popup, Rung("second", false));
        ladder.Register(BackKeyRanks.Riddle, Rung("riddle", false));

        Assert.False(ladder.Press());

        Assert.Equal(["second", "first", "riddle"], _asked);
    }

    [Fact]
    public void A_disposed_registration_is_not_asked_even_when_a_handler_removes_it_during_the_press()
    {
        var ladder = new BackKeyLadder(_logger);
        // Declared ahead because the closing handler captures it; it is assigned before Press runs
        // that handler.
        IDisposable? later = null;
        ladder.Register(BackKeyRanks.Popup, new Handler(() =>
        {
            _asked.Add("closing");
            later!.Dispose();
            return false;
        }));
        later = ladder.Register(BackKeyRanks.Riddle, Rung("riddle", true));
        var gone = ladder.Register(BackKeyRanks.MainMenu, Rung("menu", true));
        gone.Dispose();

        // riddle and menu would both return true, so false also shows that neither was asked.
        Assert.False(ladder.Press());

        Assert.Equal(["closing"], _asked);
    }

    [Fact]
    public void A_throwing_handler_is_logged_and_takes_the_press_so_no_level_is_skipped()
    {
        var ladder = new BackKeyLadder(_logger);
        ladder.Register(BackKeyRanks.Popup, new Handler(() => throw new InvalidOperationException("broken")));
        // quit would take the press if the ladder went on after the exception, so an empty _asked
        // shows that a throw counts as handled.
        ladder.Register(BackKeyRanks.Quit, Rung("quit", true));

        Assert.True(ladder.Press());

        Assert.Empty(_asked);
        var error = Assert.Single(_logger.ErrorLines);
        // 100 is the numeric value of Popup, the rank the broken handler registered with.
        Assert.Contains("Handler (rank 100) failed", error.Message, StringComparison.Ordinal);
        Assert.IsType<InvalidOperationException>(error.Exception);
    }

    [Fact]
    public void Scene_rungs_leave_the_ladder_with_their_scene()
    {
        var ladder = new BackKeyLadder(_logger);
        ladder.Register(BackKeyRanks.Quit, Rung("quit", true));
        var scene = new SceneBackKeyRungs(ladder);
        scene.Add(BackKeyRanks.LeaveCase, Rung("leave", true));

        // The first press stops at leave; once the scene is disposed, the second one gets through
        // to quit.
        ladder.Press();
        scene.Dispose();
        ladder.Press();

        Assert.Equal(["leave", "quit"], _asked);
    }

    private Handler Rung(string name, bool handles) => new(() =>
    {
        _asked.Add(name);
        return handles;
    });

    private sealed class Handler(Func<bool> handle) : IBackKeyHandler
    {
        public bool HandleBackKey() => handle();
    }
}
