/*
 * Checks the studio circle presenter, which judges a code only when the rings' check button hands
 * it one. The tests present one riddle with the answer WOH on a fake ring view, send codes through
 * FakeCircles.Check, and read the completed riddles and the recorded feedback. A completion from
 * outside and an answer the rings refuse to show are covered as well.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Presentation.Riddles;
using MZ.Corvane.Presentation.Riddles.Interfaces;

namespace MZ.Corvane.Presentation.Tests.Riddles;

public sealed class StudioCircleTests : IDisposable
{
    /// <summary>
    /// Shared by the tests of this class, so no test may change it; progress lives in the window,
    /// which is new for each case.
    /// </summary>
    private static readonly RiddleEntity Riddle = new() { Id = "riddle.studio.circles", Prefab = "Safe", Password = "WOH" };
    private readonly RiddleWindow _w = new();
    private readonly StudioCircleCustomRiddlePresenter _presenter;
    private readonly FakeCircles _circles = new();

    public StudioCircleTests()
    {
        _presenter = new StudioCircleCustomRiddlePresenter(_w.Complete, _w.Service, _w.Completed, _w.Feedback, _w.Errors);
    }

    public void Dispose() => _w.Dispose();

    /// <summary>Checked codes in turn: each wrong one plays the wrong-answer feedback, the right one opens the safe
    /// (and plays "Right" through the completion), and nothing after it is judged.</summary>
    [Theory]
    [InlineData("WOH", true, 1)]
    [InlineData("HOW", false, 1)]
    [InlineData("", false, 1)]
    [InlineData("woh", false, 1)]
    [InlineData("AAA WOH WOH AAA", true, 2)]
    public void The_check_button_opens_the_safe_on_its_code_and_shakes_on_any_other(string checks, bool solved, int feedback)
    {
        _presenter.Present(Riddle, new FakeRiddleObject(_circles));

        // Split without options keeps empty pieces, so the empty row still checks one empty code
        // and gets its one wrong answer.
        foreach (var code in checks.Split(' '))
        {
            _circles.Check(code);
        }

        Assert.Equal(solved, _w.Player.CompletedRiddles.Contains(Riddle.Id));
        // For AAA WOH WOH AAA the first two codes give one wrong and one right answer; the last
        // two come after the solve and add none, hence 2.
        Assert.Equal(feedback, _w.Feedback.Answers.Count);
        Assert.Equal(solved, _w.Feedback.Answers[^1]);
    }

    [Fact]
    public void A_skip_while_shown_turns_the_rings_to_the_answer_and_locks_them()
    {
        _presenter.Present(Riddle, new FakeRiddleObject(_circles));

        _w.Complete.Complete(Riddle);
        // Sent after the skip, so a second feedback entry would mean the locked riddle was still
        // being judged.
        _circles.Check("AAA");

        Assert.Equal("WOH", _circles.Shown);
        Assert.True(_circles.Locked);
        Assert.Single(_w.Feedback.Answers);
    }

    [Fact]
    public void An_answer_the_rings_cannot_show_is_reported_with_the_riddle()
    {
        _w.Player.CompletedRiddles.Add(Riddle.Id);
        // Set before Present, because a riddle already completed has its answer shown while it is
        // being presented.
        _circles.Refuse = true;

        _presenter.Present(Riddle, new FakeRiddleObject(_circles));

        Assert.Contains(_w.Errors.Messages, m => m.Contains(Riddle.Id, StringComparison.Ordinal));
    }

    private sealed class FakeCircles : IStudioCircleDragView
    {
        private Action<string>? _onCheck;

        public string? Shown { get; private set; }

        public bool Locked { get; private set; }

        public bool Refuse { get; set; }

        public void SetOnCheck(Action<string> onCheck) => _onCheck = onCheck;

        public void Check(string code) => _onCheck?.Invoke(code);

        /// <summary>
        /// Records the code even when refusing; the returned false is what tells the presenter that
        /// the rings cannot show it.
        /// </summary>
        public bool ShowCode(string code)
        {
            Shown = code;
            return !Refuse;
        }

        public void Lock() => Locked = true;
    }
}
