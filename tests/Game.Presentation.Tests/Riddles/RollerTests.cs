/*
 * Tests the roller password presenter by pressing fake buttons and reading the roller positions
 * and the player's solved list. Show builds the rollers and presents a riddle on them, and Press
 * turns a short script into clicks. The presenter is called directly and not through the window,
 * but it uses the window's completing system and completed stream, so solving by rollers and
 * skipping from outside both pass through the same player data. Show must run before Press,
 * because it replaces the rollers that Press indexes.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Presentation.Riddles;
using MZ.Corvane.Presentation.Riddles.Interfaces;

namespace MZ.Corvane.Presentation.Tests.Riddles;

public sealed class RollerTests : IDisposable
{
    private readonly RiddleWindow _w = new();
    private readonly RollPasswordPresenter _presenter;
    private readonly FakeEnter _enter = new();
    private FakeRoller[] _rollers = [];

    public RollerTests()
    {
        _presenter = new RollPasswordPresenter(_w.Complete, _w.Service, new RightPasswordRiddleProvider(),
            new PasswordButtonsPresenter(new NoTaptic(), _w.Sound), _w.Completed, _w.Errors);
    }

    public void Dispose() => _w.Dispose();

    /// <summary>Presses ("+n" steps roller n up, "-n" down, "e" enter) on rollers of the given lengths against an
    /// answer: whether the riddle ends solved.</summary>
    public static TheoryData<string, int[], bool, string, bool> Presses => new()
    {
        { "795", [10, 10, 10], true, "-0 -0 -0 -1 +2 +2 +2 +2 +2", true },
        { "795", [10, 10, 10], false, "-0 -0 -0 -1 +2 +2 +2 +2 +2", false },
        { "795", [10, 10, 10], false, "-0 -0 -0 -1 +2 +2 +2 +2 +2 e", true },
        { "795", [10, 10, 10], true, "-0 -0 -0 -1 +2 +2 +2 +2", false },
        { "091", [10, 10, 10], true, "-1 +2", true },
        { "112", [3, 13], true, "+0 -1", true },
        { "12", [3, 13], true, "+0 -1", false },
        { "", [10], true, "+0 -0 e", false },
    };

    /// <summary>
    /// In the first row roller 0 goes down three times, 0 to 9, 8, 7, roller 1 goes down once to 9
    /// and roller 2 goes up five times to 5, which reads 795. With lengths 3 and 13, "+0 -1" gives
    /// indices 1 and 12, written "112", so the answer "12" stays unsolved. The empty answer is not
    /// solved by any press or by enter.
    /// </summary>
    [Theory]
    [MemberData(nameof(Presses))]
    public void The_code_is_every_roller_index_written_out_in_order(string answer, int[] lengths, bool autoCheck, string presses, bool solved)
    {
        var riddle = Show(answer, lengths, autoCheck);

        Press(presses);

        Assert.Equal(solved, _w.Player.CompletedRiddles.Contains(riddle.Id));
    }

    [Fact]
    public void Stepping_wraps_both_ways_and_only_the_step_up_clicks()
    {
        // Automatic checking is off and enter is not pressed, so no completion sound can add to
        // the two clicks counted below.
        Show("999", [10, 10, 10], autoCheck: false);

        Press("-0 +1 +1");

        Assert.Equal([9, 2, 0], _rollers.Select(static r => r.Current));
        // Two steps up and one step down were pressed, so a count of two shows that the step down
        // is silent.
        Assert.Equal(2, _w.Sound.Played.Count);
    }

    [Fact]
    public void After_success_every_control_freezes_and_no_second_reward_follows()
    {
        var riddle = Show("1", [10], autoCheck: true);
        Press("+0");
        Assert.Contains(riddle.Id, _w.Player.CompletedRiddles);
        var saves = _w.Saves.Count;

        // Unfrozen, these steps would take the roller from 1 to 2, 1 and then 0, so ending on 1
        // shows that they were ignored.
        Press("+0 -0 -0 e");

        Assert.Equal(1, _rollers[0].Current);
        Assert.Equal(saves, _w.Saves.Count);
    }

    /// <summary>An index of 10 or more reads back from the answer; the placeholder answer and too few digits are
    /// reported, never parsed, and leave the rollers as authored.</summary>
    [Theory]
    [InlineData("795", new[] { 10, 10, 10 }, new[] { 7, 9, 5 }, false)]
    [InlineData("3012", new[] { 10, 10, 26 }, new[] { 3, 0, 12 }, false)]
    [InlineData("1025", new[] { 26, 26 }, new[] { 10, 25 }, false)]
    [InlineData("", new[] { 10, 10 }, new[] { 0, 0 }, true)]
    [InlineData("79", new[] { 10, 10, 10 }, new[] { 0, 0, 0 }, true)]
    public void A_solved_roller_riddle_reopens_showing_its_answer_and_frozen(string answer, int[] lengths, int[] shown, bool reported)
    {
        var riddle = new RiddleEntity { Id = "riddle.rollpassword", Prefab = "Toolbox", Password = answer };
        // The id is marked solved before the riddle is shown, so the presenter has to take its
        // solved path while presenting. "1025" on two rollers of 26 means 10 and 25: 102 is out of
        // range, and indices 1 and 25 would be written "125".
        _w.Player.CompletedRiddles.Add(riddle.Id);
        Show(riddle, lengths, autoCheck: false);

        Press("+0 -0 e");

        Assert.Equal(shown, _rollers.Select(static r => r.Current));
        Assert.Equal(reported, _w.Errors.Messages.Any(static m => m.Contains("riddle.rollpassword", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_skip_while_shown_turns_the_rollers_to_the_answer_and_stops_them()
    {
        var riddle = Show("386", [10, 10, 10], autoCheck: false);

        // The skip goes round the rollers, so the presenter can learn of it only through the
        // completed stream. A roller 0 still live would then step from 3 to 4.
        _w.Complete.Complete(riddle);
        Press("+0");

        Assert.Equal([3, 8, 6], _rollers.Select(static r => r.Current));
    }

    private RiddleEntity Show(string answer, int[] lengths, bool autoCheck) =>
        Show(new RiddleEntity { Id = "riddle.mabel.bag", Prefab = "Bag", Password = answer }, lengths, autoCheck);

    private RiddleEntity Show(RiddleEntity riddle, int[] lengths, bool autoCheck)
    {
        _rollers = lengths.Select(static length => new FakeRoller(length)).ToArray();
        var views = new List<object> { new FakeRollers(_rollers), _enter };
        // Automatic checking is switched on by the presence of this view in the layout; without it
        // the code is judged on enter.
        if (autoCheck)
        {
            views.Add(new FakeAutoCheck());
        }

        _presenter.Present(riddle, new FakeRiddleObject([.. views]));
        return riddle;
    }

    /// <summary>
    /// The roller number is read from one character, so a script can address rollers 0 to 9. Any
    /// first character other than "e" and "+" counts as a step down.
    /// </summary>
    private void Press(string presses)
    {
        foreach (var press in presses.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (press[0])
            {
                case 'e':
                    _enter.Click();
                    break;
                case '+':
                    _rollers[press[1] - '0'].Up.Click();
                    break;
                default:
                    _rollers[press[1] - '0'].Down.Click();
                    break;
            }
        }
    }

    private sealed class FakeRollers(IReadOnlyList<IRollPasswordButton> rollers) : IRollButtonsContainerView
    {
        public IReadOnlyList<IRollPasswordButton> PasswordButtons => rollers;
    }

    /// <summary>
    /// Clicks do not move the roller by themselves. The index changes when the presenter's listener
    /// calls back into Increment or Decrement, so a listener that does nothing leaves the roller
    /// still.
    /// </summary>
    private sealed class FakeRoller(int length) : IRollPasswordButton
    {
        public FakeButton Up { get; } = new();

        public FakeButton Down { get; } = new();

        public int Current { get; private set; }

        public int Length => length;

        public bool HasDecrementButton => true;

        public void AddIncrementListener(Action onClick) => Up.AddClickListener(onClick);

        public void AddDecrementListener(Action onClick) => Down.AddClickListener(onClick);

        public void Increment() => Current = (Current + 1) % length;

        /// <summary>
        /// Adding length - 1 instead of subtracting 1 keeps the remainder from going negative: with
        /// length 10, index 0 gives 9.
        /// </summary>
        public void Decrement() => Current = (Current + length - 1) % length;

        public void SetCurrent(int val) => Current = val;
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
