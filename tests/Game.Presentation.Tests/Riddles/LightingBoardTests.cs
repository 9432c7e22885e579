/*
 * Plays a board of switchers and lamps through its presenter, using the real configuration
 * provider and fake views. Show builds a new set of fakes and presents them, Press clicks
 * switchers by index, and Lamps and Switchers turn the current state into strings of 1 and 0.
 * Those helpers read the arrays filled by the latest Show, so it has to come first. Other tests
 * cover completion from elsewhere, boards that do not fit their configuration, and the solvability
 * check.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Presentation.Riddles;
using MZ.Corvane.Presentation.Riddles.Interfaces;

namespace MZ.Corvane.Presentation.Tests.Riddles;

public sealed class LightingBoardTests : IDisposable
{
    private readonly RiddleWindow _w = new();
    private readonly RandomSwitchersPresenter _presenter;
    private readonly FakeMarker _down = new(isCompleted: false);
    private readonly FakeMarker _up = new(isCompleted: true);
    private FakeSwitcher[] _switchers = [];
    private FakeLamp[] _lamps = [];

    public LightingBoardTests()
    {
        _presenter = new RandomSwitchersPresenter(new RandomSwitchersConfigProvider(), _w.Service, _w.Complete, _w.Completed, _w.Errors);
    }

    public void Dispose() => _w.Dispose();

    /// <summary>Switchers pressed on the studio's board: solved when every lamp is on, whatever the order; a
    /// switcher pressed twice undoes itself.</summary>
    [Theory]
    [InlineData("0 2 3", true, "1111")]
    [InlineData("3 0 2", true, "1111")]
    [InlineData("0 2", false, "1001")]
    [InlineData("0 0 2 3", false, "0101")]
    [InlineData("1 1 0 2 3", true, "1111")]
    [InlineData("1", false, "1110")]
    [InlineData("", false, "1010")]
    public void Every_lamp_on_solves_the_board(string presses, bool solved, string lamps)
    {
        var riddle = Show();

        // The rows fit a board that starts at 1010 where switcher 0 inverts lamps 0 and 2, 1
        // inverts lamp 1, 2 inverts lamps 0 and 3, and 3 inverts lamps 1 and 2. So "0 2 3" goes
        // 1010, 0000, 1001, 1111. Inverting is independent of order, which is why "3 0 2" ends the
        // same.
        Press(presses);

        Assert.Equal(solved, _w.Player.CompletedRiddles.Contains(riddle.Id));
        Assert.Equal(lamps, Lamps());
        Assert.Equal(solved, _up.Active);
    }

    [Fact]
    public void Switchers_start_as_configured_and_each_press_flips_its_own_picture()
    {
        Show();
        Assert.Equal("0101", Switchers());

        // Switcher 0 goes from off to on and switcher 1 from on to off, so 0101 becomes 1001 while
        // the last two keep their state.
        Press("0 1");

        Assert.Equal("1001", Switchers());
    }

    [Fact]
    public void A_skip_while_shown_lights_every_lamp_and_the_switchers_stop()
    {
        var riddle = Show();
        // One press leaves the lamps at 1110 and the switchers at 0001, so the board is still
        // unsolved when the skip arrives; the later presses must not move the switchers from 0001.
        Press("1");

        _w.Complete.Complete(riddle);
        Press("1 0");

        Assert.Equal("1111", Lamps());
        Assert.Equal("0001", Switchers());
        Assert.True(_up.Active);
    }

    [Fact]
    public void A_solved_board_reopens_lit_and_still()
    {
        // The riddle is marked solved before presenting, so the lit lamps come from Present itself
        // and not from a completion event.
        _w.Player.CompletedRiddles.Add(SwitchRiddleIds.RandomSwitchers);
        Show();

        Press("0 1");

        Assert.Equal("1111", Lamps());
        Assert.True(_up.Active);
        Assert.False(_down.Active);
    }

    /// <summary>A layout that misses a lamp a switcher inverts, or holds a switcher or lamp the configuration lacks,
    /// is reported when shown and never played; so is a riddle no board is configured for.</summary>
    [Theory]
    [InlineData("riddle.randomswitchers", 4, 3, "inverts lamp 3")]
    [InlineData("riddle.randomswitchers", 5, 4, "switcher 4 is not among")]
    [InlineData("riddle.randomswitchers", 4, 5, "lamp 4 is not among")]
    [InlineData("riddle.other", 4, 4, "no configuration")]
    public void A_board_that_does_not_fit_its_configuration_is_reported(string riddleId, int switchers, int lamps, string message)
    {
        Show(new RiddleEntity { Id = riddleId, Prefab = "Riddle_LightingBoard" }, switchers, lamps);

        // These presses would solve a board that fits, so an empty set of completed riddles shows
        // that the rejected board ignores them.
        Press("0 2 3");

        Assert.Contains(_w.Errors.Messages, m => m.Contains(message, StringComparison.Ordinal));
        Assert.Empty(_w.Player.CompletedRiddles);
        // Checking the listener count catches a board that was wired before its layout was
        // rejected.
        Assert.All(_switchers, static s => Assert.Equal(0, s.Listeners));
    }

    [Fact]
    public void A_configuration_no_set_of_switchers_can_light_is_a_problem()
    {
        // Both switchers invert lamps 0 and 1 together, so from on and off the board can reach
        // only off and on, then back again. One lamp is dark in either state, hence no solution.
        var config = new RandomSwitchersConfig([new RandomSwitcherModel(false, 0, 1), new RandomSwitcherModel(false, 0, 1)], [true, false]);

        Assert.Equal("no set of its switchers lights every lamp", RandomSwitchersBoard.Problem(config, [0, 1], [0, 1]));
        Assert.Null(RandomSwitchersBoard.Problem(new RandomSwitchersConfigProvider().GetConfig(SwitchRiddleIds.RandomSwitchers)!, [0, 1, 2, 3], [0, 1, 2, 3]));
    }

    /// <summary>
    /// The first character is lamp 0, so "1110" means that only lamp 3 is dark.
    /// </summary>
    private string Lamps() => string.Concat(_lamps.Select(static l => l.Signal ? '1' : '0'));

    private string Switchers() => string.Concat(_switchers.Select(static s => s.Status ? '1' : '0'));

    private RiddleEntity Show() => Show(new RiddleEntity { Id = SwitchRiddleIds.RandomSwitchers, Prefab = "Riddle_LightingBoard" }, 4, 4);

    /// <summary>
    /// Replaces both arrays before presenting, and hands back the riddle so a test can complete it
    /// or look up its id.
    /// </summary>
    private RiddleEntity Show(RiddleEntity riddle, int switchers, int lamps)
    {
        _switchers = Enumerable.Range(0, switchers).Select(static i => new FakeSwitcher(i)).ToArray();
        _lamps = Enumerable.Range(0, lamps).Select(static i => new FakeLamp(i)).ToArray();
        _presenter.Present(riddle, new FakeRiddleObject([.. _switchers, .. _lamps, _down, _up]));
        return riddle;
    }

    private void Press(string presses)
    {
        // Removing empty entries makes the "" row mean no presses; otherwise int.Parse would be
        // given an empty string and throw.
        foreach (var press in presses.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            _switchers[int.Parse(press)].Click();
        }
    }

    /// <summary>
    /// Click only calls the listeners and leaves Status alone, so a changed picture proves that the
    /// presenter called SetStatus or Invert.
    /// </summary>
    private sealed class FakeSwitcher(int index) : IRandomSwitcherButton
    {
        private readonly List<Action<int>> _listeners = [];

        public int Index => index;

        public bool Status { get; private set; }

        public int Listeners => _listeners.Count;

        /// <summary>
        /// Listeners are added rather than replaced, so wiring a switcher twice shows up as a count
        /// of two and a double call per click.
        /// </summary>
        public void SetOnClick(Action<int> onClick) => _listeners.Add(onClick);

        public void SetStatus(bool status) => Status = status;

        public void Invert() => Status = !Status;

        public void Click()
        {
            // Looping over a copy lets a listener register another one during the click without
            // breaking the enumeration.
            foreach (var listener in _listeners.ToArray())
            {
                listener(index);
            }
        }
    }

    /// <summary>
    /// Signal starts false, so any lit lamp was set by the presenter through SetStatus or Invert.
    /// </summary>
    private sealed class FakeLamp(int index) : IRandomSwitcherSignalView
    {
        public int Index => index;

        public bool Signal { get; private set; }

        public void SetStatus(bool status) => Signal = status;

        public void Invert() => Signal = !Signal;
    }
}
