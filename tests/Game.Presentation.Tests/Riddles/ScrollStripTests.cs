/*
 * Tests the presenters whose code is set on scrolling strips: one judged by a rule, and two that
 * hold a stored answer. Show creates one fake strip for each character of the start text and
 * presents the riddle on them. A test then changes a strip's Number and calls Report, which stands
 * for the strip coming to rest and is what makes the presenter judge the reading. Results are read
 * from the player's solved list, the error recorder and the strips themselves.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Presentation.Riddles;
using MZ.Corvane.Presentation.Riddles.Interfaces;

namespace MZ.Corvane.Presentation.Tests.Riddles;

public sealed class ScrollStripTests : IDisposable
{
    private readonly RiddleWindow _w = new();
    private FakeStrip[] _strips = [];

    public void Dispose() => _w.Dispose();

    /// <summary>Rests of the strips ("415" sets all three, then each strip reports) against the mailbox rule: only the
    /// four combinations of distinct odd digits that keep the sum rule open it; the stored answer is not read.</summary>
    [Theory]
    [InlineData("351", true)]
    [InlineData("793", true)]
    [InlineData("953", true)]
    [InlineData("973", true)]
    [InlineData("000", false)]
    [InlineData("331", false)]
    [InlineData("242", false)]
    [InlineData("153", false)]
    [InlineData("416", false)]
    public void The_mailbox_opens_on_its_rule(string reading, bool solved)
    {
        var riddle = Show(Mailbox(), new MailBoxScrollerCustomRiddlePresenter(_w.Complete, _w.Service, _w.Completed, _w.Errors), "000");

        // The strips report one after another, so partly set readings are judged too: "351" passes
        // through 300 and 350 first, and these must not open the box.
        Rest(reading);

        Assert.Equal(solved, _w.Player.CompletedRiddles.Contains(riddle.Id));
    }

    [Fact]
    public void A_strip_reading_that_is_no_digit_is_reported_not_thrown_from_the_frame()
    {
        Show(Mailbox(), new MailBoxScrollerCustomRiddlePresenter(_w.Complete, _w.Service, _w.Completed, _w.Errors), "000");

        // The empty text reaches the presenter through Report, so an exception let out of its
        // callback would fail the test at that call.
        _strips[1].Number = string.Empty;
        _strips[1].Report();

        Assert.Contains(_w.Errors.Messages, m => m.Contains("riddle.woods.mailbox", StringComparison.Ordinal));
    }

    /// <summary>The twin presenter skips a value equal to the last it judged, but each showing starts afresh, so a
    /// reopened box with the answer already set opens on its first report.</summary>
    [Fact]
    public void The_twin_judges_only_new_values_and_forgets_the_last_one_at_each_showing()
    {
        var presenter = new ScrollerPasswordCustomRiddlePresenter(_w.Complete, _w.Service, _w.Completed, _w.Errors);
        var riddle = new RiddleEntity { Id = "riddle.woods.anna_scroller_box", Prefab = "Box", Password = "416" };
        Show(riddle, presenter, "416");
        presenter.Dispose();
        // The same presenter is shown again on new strips that already read 416, so a single
        // report from one strip must be enough to judge the whole code.
        Show(riddle, presenter, "416");

        _strips[0].Report();

        Assert.Contains(riddle.Id, _w.Player.CompletedRiddles);
    }

    [Fact]
    public void A_solved_strip_riddle_reopens_on_its_answer_with_locked_strips_and_a_strip_cannot_show_it_is_reported()
    {
        var presenter = new ScrollBoxCustomRiddlePresenter(_w.Complete, _w.Service, _w.Completed, _w.Errors);
        var riddle = new RiddleEntity { Id = "riddle.office.locker.box", Prefab = "Box", Password = "583" };
        _w.Player.CompletedRiddles.Add(riddle.Id);
        // The strips start at 000, so reading 583 afterwards shows that the presenter set them
        // from the password.
        Show(riddle, presenter, "000");
        Assert.Equal("583", string.Concat(_strips.Select(static s => s.Number)));
        Assert.All(_strips, static s => Assert.True(s.Locked));
        Assert.Empty(_w.Errors.Messages);

        // Solved state goes by id, so this new entity counts as solved too. Its two digits cannot
        // fill three strips, and the recorder was empty just before, so the message comes from
        // this showing.
        Show(new RiddleEntity { Id = riddle.Id, Prefab = "Box", Password = "58" }, presenter, "000");
        Assert.Contains(_w.Errors.Messages, m => m.Contains("'58'", StringComparison.Ordinal));
    }

    [Fact]
    public void A_skip_while_shown_sets_the_answer_and_a_later_rest_after_closing_does_nothing()
    {
        var presenter = new ScrollBoxCustomRiddlePresenter(_w.Complete, _w.Service, _w.Completed, _w.Errors);
        var riddle = new RiddleEntity { Id = "riddle.horror.cupboard", Prefab = "Cupboard", Password = "369" };
        Show(riddle, presenter, "000");

        // This completes the riddle without touching a strip, so the 369 on them has to come from
        // the presenter's reaction to the completion.
        _w.Complete.Complete(riddle);
        Assert.Equal("369", string.Concat(_strips.Select(static s => s.Number)));

        var other = new RiddleEntity { Id = "riddle.horror.cupboard", Prefab = "Cupboard", Password = "111" };
        Show(other, presenter, "000");
        var strips = _strips;
        presenter.Dispose();
        Rest("111", strips);
        // The one answer recorded is the skip's; the rests reported after Dispose must add none,
        // although they spell the second entity's password.
        Assert.Single(_w.Feedback.Answers);
    }

    /// <summary>
    /// 999 repeats a digit and so breaks the mailbox rule, which keeps the stored answer apart from
    /// every reading that should open the box.
    /// </summary>
    private static RiddleEntity Mailbox() => new() { Id = "riddle.woods.mailbox", Prefab = "Mailbox", Password = "999" };

    private RiddleEntity Show(RiddleEntity riddle, ICustomRiddlePresenter presenter, string start)
    {
        _strips = start.Select(static ch => new FakeStrip(ch.ToString())).ToArray();
        presenter.Present(riddle, new FakeRiddleObject([.. _strips]));
        return riddle;
    }

    /// <summary>
    /// Without strips given, the current ones are used. The reading needs at least one character
    /// for each strip, or the index fails.
    /// </summary>
    private void Rest(string reading, FakeStrip[]? strips = null)
    {
        strips ??= _strips;
        for (var i = 0; i < strips.Length; i++)
        {
            strips[i].Number = reading[i].ToString();
            strips[i].Report();
        }
    }

    /// <summary>
    /// Setting Number, by the test or through ShowNumber, does not call the listener; Report alone
    /// does. SetOnChange keeps the latest listener only, and Lock just records that it was called,
    /// so Report still works on a locked strip.
    /// </summary>
    private sealed class FakeStrip(string number) : IScrollBoxView
    {
        private Action? _onChange;

        public string Number { get; set; } = number;

        public bool Locked { get; private set; }

        public string CurrentNumber => Number;

        public void SetOnChange(Action onChange) => _onChange = onChange;

        public void Report() => _onChange?.Invoke();

        public bool ShowNumber(string number)
        {
            Number = number;
            return true;
        }

        public void Lock() => Locked = true;
    }
}
