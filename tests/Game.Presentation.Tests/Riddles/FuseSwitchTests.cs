/*
 * Tests the fuse box, where switches must be pressed in the order its answer gives. Show creates a
 * row of fake switches and presents the riddle, Press clicks them by position, and Lamps, Levers
 * and Flags turn the state of the row into strings with one digit per switch. Right and wrong
 * answers are read from the window's feedback, presses from its sounds and unusable answers from
 * its errors. One presenter serves the whole test, but each Show gives it new switches.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Presentation.Riddles;
using MZ.Corvane.Presentation.Riddles.Interfaces;

namespace MZ.Corvane.Presentation.Tests.Riddles;

public sealed class FuseSwitchTests : IDisposable
{
    private readonly RiddleWindow _w = new();
    private readonly ThumblersCustomRiddlePresenter _presenter;
    private readonly FakeMarker _off = new(isCompleted: false);
    private readonly FakeMarker _on = new(isCompleted: true);
    /// <summary>
    /// Empty until Show fills it, so Press only works after that.
    /// </summary>
    private FakeSwitch[] _switches = [];

    public FuseSwitchTests()
    {
        _presenter = new ThumblersCustomRiddlePresenter(_w.Complete, _w.Service, _w.Feedback, new RightPasswordRiddleProvider(),
            _w.Sound, new NoTaptic(), _w.Completed, _w.Errors);
    }

    public void Dispose() => _w.Dispose();

    /// <summary>Switch presses by position against an answer: solved or not, and how many wrong answers played.
    /// Positions past 9 are written between commas, so switch 1 and switch 10 stay apart.</summary>
    [Theory]
    [InlineData("12034", 5, "1 2 0 3 4", true, 0)]
    [InlineData("12034", 5, "1 2 0 3", false, 0)]
    [InlineData("12034", 5, "1 2 3", false, 1)]
    [InlineData("12034", 5, "2 1 2 0 3 4", true, 1)]
    [InlineData("12034", 5, "1 2 0 4 1 2 0 3 4", true, 1)]
    [InlineData("1,10,3", 12, "1 10 3", true, 0)]
    [InlineData("1,10,3", 12, "1 1 3", false, 2)]
    [InlineData("1,10,3", 12, "10 1 10 3", true, 1)]
    [InlineData("1,10,3", 12, "1 0", false, 1)]
    [InlineData("11", 3, "1 1", true, 0)]
    public void Switches_solve_in_the_answers_order_and_a_wrong_press_resets(string answer, int count, string presses, bool solved, int wrongs)
    {
        // Without commas each character of the answer is one switch, so "11" means switch 1 twice;
        // "1,10,3" names 1, 10 and 3. A wrong press goes back to the start: in "1 1 3" the second
        // 1 is wrong because 10 was due, and the 3 is then wrong because 1 is due again, which
        // makes two.
        var riddle = Show(answer, count);

        Press(presses);

        Assert.Equal(solved, _w.Player.CompletedRiddles.Contains(riddle.Id));
        Assert.Equal(wrongs, _w.Feedback.Answers.Count(static right => !right));
        // Each press makes the toggle sound, whether right or wrong, including the one that
        // solves.
        Assert.Equal(presses.Split(' ').Length, _w.Sound.Played.Count(static sound => sound == SoundType.SwitchMetalToggle));
    }

    [Fact]
    public void Right_presses_fill_the_lamps_from_the_first_and_flip_every_flag_but_the_next_switchs()
    {
        Show("12034", 5);

        Press("1");
        // Lamps count the right presses from the left, while levers mark the switch itself:
        // pressing switch 1 first lights lamp 0 and sets lever 1.
        Assert.Equal("10000", Lamps());
        Assert.Equal("01000", Levers());
        // The next switch in the answer is 2, so its flag alone is left as it was.
        Assert.Equal("11011", Flags());

        Press("2");
        Assert.Equal("11000", Lamps());
        Assert.Equal("01100", Levers());
        // Now switch 0 is next and keeps its 1, while the other four flip, turning 11011 into
        // 10100.
        Assert.Equal("10100", Flags());

        // After 1 and 2 the answer wants 0, so 4 is wrong and puts lamps, levers and flags back to
        // zero.
        Press("4");
        Assert.Equal("00000", Lamps());
        Assert.Equal("00000", Levers());
        Assert.Equal("00000", Flags());
        // A fake switch starts with "?" as its Index, so these numbers were written by the
        // presenter from the position in the row.
        Assert.Equal(["0", "1", "2", "3", "4"], _switches.Select(static s => s.Index));
    }

    [Fact]
    public void A_skip_while_shown_lights_every_lamp_and_lever_and_stops_the_switches()
    {
        var riddle = Show("12034", 5);
        Press("1");

        _w.Complete.Complete(riddle);
        // These presses would have finished the answer, so their silence comes from the switches
        // being stopped and not from a wrong order.
        Press("2 0 3 4");

        Assert.Equal("11111", Lamps());
        Assert.Equal("11111", Levers());
        Assert.True(_on.Active);
        Assert.Equal(1, _w.Sound.Played.Count(static sound => sound == SoundType.SwitchMetalToggle));
    }

    [Fact]
    public void A_solved_fuse_box_reopens_powered_and_still()
    {
        var riddle = new RiddleEntity { Id = "riddle.office.thumblers", Prefab = "Riddle_FuseBox", Password = "12034" };
        // Has to come before Show, so that the presenter meets a riddle that is already solved.
        _w.Player.CompletedRiddles.Add(riddle.Id);
        Show(riddle, 5);

        Press("1 2");

        Assert.Equal("11111", Lamps());
        Assert.True(_on.Active);
        Assert.False(_off.Active);
        Assert.Empty(_w.Sound.Played);
    }

    [Theory]
    [InlineData("", 5)]
    [InlineData("12035", 5)]
    [InlineData("1,x", 5)]
    public void An_answer_naming_no_switch_of_the_row_is_reported_on_showing(string answer, int count)
    {
        // The three answers fail in different ways: one is empty, one names switch 5 in a row that
        // ends at 4, and one holds a part that is no number.
        Show(answer, count);

        Press("1 2 0 3 4");

        // Exactly one message is expected even after the presses, so the report comes once and the
        // switches stay silent.
        Assert.Single(_w.Errors.Messages, static m => m.Contains("riddle.office.thumblers", StringComparison.Ordinal));
        Assert.Empty(_w.Sound.Played);
    }

    private string Lamps() => string.Concat(_switches.Select(static s => s.Lamp ? '1' : '0'));

    private string Levers() => string.Concat(_switches.Select(static s => s.Bottom ? '1' : '0'));

    private string Flags() => string.Concat(_switches.Select(static s => s.TopSwitch ? '1' : '0'));

    private RiddleEntity Show(string answer, int count) =>
        Show(new RiddleEntity { Id = "riddle.office.thumblers", Prefab = "Riddle_FuseBox", Password = answer }, count);

    private RiddleEntity Show(RiddleEntity riddle, int count)
    {
        _switches = Enumerable.Range(0, count).Select(static _ => new FakeSwitch()).ToArray();
        _presenter.Present(riddle, new FakeRiddleObject([.. _switches, _off, _on]));
        return riddle;
    }

    private void Press(string presses)
    {
        foreach (var press in presses.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // The number is the position in the row; one outside it throws and fails the test.
            _switches[int.Parse(press)].Click();
        }
    }

    private sealed class FakeSwitch : FakeButton, IThumblerElement
    {
        private bool _disabled;

        public string Index { get; set; } = "?";

        /// <summary>
        /// Flag, lever and lamp start on, so a zero in the strings shows that the presenter
        /// switched it off.
        /// </summary>
        public bool TopSwitch { get; private set; } = true;

        public bool Bottom { get; private set; } = true;

        public bool Lamp { get; private set; } = true;

        public void SetTopActive(bool status) => TopSwitch = status;

        public void SetBottomActive(bool status) => Bottom = status;

        public void SetLampActive(bool status) => Lamp = status;

        public void SetOnSwitch(Action onSwitch) => AddClickListener(() =>
        {
            // The check runs at the moment of the click, so Disable also silences handlers that
            // were wired before it.
            if (!_disabled)
            {
                onSwitch();
            }
        });

        public void Disable() => _disabled = true;
    }

    private sealed class NoTaptic : Logic.Exploration.Interfaces.ITapticSystem
    {
        public void Tap()
        {
        }

        public void Tap(int volume)
        {
        }
    }
}
