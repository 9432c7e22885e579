/*
 * Checks how the quad password presenter judges presses on four numbered pads against an answer
 * such as 3142. Each test calls Show, which builds new pads and presents them with the two
 * markers, then clicks through Press and reads the lit pads, the markers, the completed riddles or
 * the reported errors. Show must come before Press, because Press indexes the pads Show stored.
 * xUnit creates the class anew for each test case, so the window, presenter and markers carry
 * nothing from one case to the next.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Presentation.Riddles;
using MZ.Corvane.Presentation.Riddles.Interfaces;

namespace MZ.Corvane.Presentation.Tests.Riddles;

public sealed class SequencePadTests : IDisposable
{
    private readonly RiddleWindow _w = new();
    private readonly QuadPasswordPresenter _presenter;
    private readonly FakeMarker _locked = new(isCompleted: false);
    private readonly FakeMarker _open = new(isCompleted: true);
    /// <summary>
    /// Replaced by each Show and empty until then, so a Press before the first Show would fail on
    /// its index.
    /// </summary>
    private FakePad[] _pads = [];

    public SequencePadTests()
    {
        _presenter = new QuadPasswordPresenter(_w.Complete, _w.Service, new RightPasswordRiddleProvider(), _w.Completed, _w.Errors);
    }

    public void Dispose() => _w.Dispose();

    /// <summary>Pads 1 to 4 pressed in turn against an answer: whether it ends solved, and which pads are lit.</summary>
    [Theory]
    [InlineData("3142", "3 1 4 2", true, "")]
    [InlineData("3142", "3 1 4", false, "3 1 4")]
    [InlineData("3142", "3 1 2", false, "2")]
    [InlineData("3142", "3 1 3", false, "3")]
    [InlineData("3142", "3 1 3 1 4 2", false, "2")]
    [InlineData("3142", "3 1 3 3 1 4 2", true, "")]
    [InlineData("3142", "1 3 1 4 2", true, "")]
    [InlineData("2431", "2 4 3 1", true, "")]
    [InlineData("1121", "1 1 2 1", true, "")]
    [InlineData("1121", "1 2", false, "2")]
    public void Pads_solve_in_the_order_the_answer_spells_and_a_wrong_press_starts_again(string answer, string presses, bool solved, string lit)
    {
        // Take 3142 with presses 3 1 3 1 4 2: the second 3 comes where 4 is due, so progress falls
        // to zero and that press is not counted as a new first digit. The 1, 4 and 2 after it are
        // each wrong against the expected 3, which leaves only pad 2 lit. With one more 3 in
        // between, the same tail solves.
        var riddle = Show(answer);

        Press(presses);

        Assert.Equal(solved, _w.Player.CompletedRiddles.Contains(riddle.Id));
        // The lit column is compared for unsolved rows only; in solved rows its empty string is
        // not checked.
        if (!solved)
        {
            // Both sides are sorted by digit, so this compares which pads are lit, not the order
            // they were pressed in.
            Assert.Equal(Lit(lit), _pads.Where(static pad => pad.Lit).Select(static pad => pad.Current).Order());
        }
    }

    [Fact]
    public void After_two_right_presses_a_wrong_press_leaves_only_itself_lit_and_the_next_first_press_clears_it()
    {
        var riddle = Show("3142");
        Press("3 1 3");
        Assert.Equal([3], _pads.Where(static pad => pad.Lit).Select(static pad => pad.Current));

        // The lit pads look the same before and after this press, but now the 3 counts as the
        // first digit; only the solve after 1 4 2 shows the difference.
        Press("3");
        Assert.Equal([3], _pads.Where(static pad => pad.Lit).Select(static pad => pad.Current));
        Press("1 4 2");

        Assert.Contains(riddle.Id, _w.Player.CompletedRiddles);
        Assert.True(_open.Active);
        Assert.False(_locked.Active);
    }

    [Fact]
    public void A_solved_pad_riddle_reopens_as_authored_and_no_pad_reacts()
    {
        var riddle = new RiddleEntity { Id = "riddle.quadpassword", Prefab = "Riddle_TrophyCabinet", Password = "3142" };
        // The id has to be in the completed list before Show, since the case is about a riddle
        // that is already solved when presented.
        _w.Player.CompletedRiddles.Add(riddle.Id);
        Show(riddle);

        Press("3 1 4 2 1");

        // Zero changes means neither Activate nor Reset was called, during presenting or by the
        // presses, although these begin with the full right answer.
        Assert.All(_pads, static pad => Assert.Equal(0, pad.Changes));
        Assert.True(_open.Active);
        Assert.False(_locked.Active);
    }

    [Fact]
    public void A_skip_while_shown_draws_the_solved_look_and_freezes_the_pads()
    {
        var riddle = Show("3142");
        Press("3");

        _w.Complete.Complete(riddle);
        // Counted after the completion, so whatever the solved look does to the pads is in the
        // baseline and only the later presses can alter the sum.
        var changes = _pads.Sum(static pad => pad.Changes);
        Press("1 4 2");

        Assert.Equal(changes, _pads.Sum(static pad => pad.Changes));
        Assert.True(_open.Active);
    }

    /// <summary>An answer the pads cannot spell (the placeholder of an empty one, letters) is reported once when the
    /// riddle is shown, and no press ever parses it.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("31a2")]
    public void An_answer_that_is_not_digits_is_reported_on_showing_and_never_read_by_a_press(string answer)
    {
        Show(answer);

        Press("1 2 3 4");

        Assert.Single(_w.Errors.Messages, static m => m.Contains("riddle.quadpassword", StringComparison.Ordinal));
        Assert.Empty(_w.Player.CompletedRiddles);
    }

    [Fact]
    public void Each_showing_starts_the_sequence_afresh_and_the_old_layout_no_longer_counts()
    {
        var riddle = Show("3142");
        // Kept because the next Show replaces the array.
        var oldPads = _pads;
        Press("3 1 4");

        Show(riddle);
        // Index 1 is the pad for digit 2, the one digit still missing after 3 1 4, so this click
        // would solve the riddle if the old layout still counted.
        oldPads[1].Click();

        Assert.Empty(_w.Player.CompletedRiddles);
        // On the new pads 2 is a wrong first press; it would complete the riddle only if 3 1 4 had
        // been carried over.
        Press("2");
        Assert.Empty(_w.Player.CompletedRiddles);
    }

    /// <summary>
    /// Removing empty entries turns an empty string into an empty array, so int.Parse does not meet
    /// an empty piece.
    /// </summary>
    private static int[] Lit(string pads) => pads.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).Order().ToArray();

    private RiddleEntity Show(string answer) =>
        Show(new RiddleEntity { Id = "riddle.quadpassword", Prefab = "Riddle_TrophyCabinet", Password = answer });

    private RiddleEntity Show(RiddleEntity riddle)
    {
        // Pads are made in digit order, so digit d sits at index d - 1, which Press relies on.
        _pads = Enumerable.Range(1, 4).Select(static digit => new FakePad(digit)).ToArray();
        _presenter.Present(riddle, new FakeRiddleObject([.. _pads, _locked, _open]));
        return riddle;
    }

    private void Press(string presses)
    {
        foreach (var press in presses.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            _pads[int.Parse(press) - 1].Click();
        }
    }

    private sealed class FakePad(int digit) : FakeButton, IQuadPasswordButton
    {
        public int Current => digit;

        public bool Lit { get; private set; }

        /// <summary>
        /// Counts calls, not differences: a Reset on an unlit pad adds one too.
        /// </summary>
        public int Changes { get; private set; }

        public void Activate()
        {
            Lit = true;
            Changes++;
        }

        public void Reset()
        {
            Lit = false;
            Changes++;
        }
    }
}
