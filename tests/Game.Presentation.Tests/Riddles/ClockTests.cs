/*
 * Tests the clock riddle, whose password lists one hour per hand. Show presents the riddle with
 * two fake hands, and the tests turn and release them, complete the riddle from outside, or reopen
 * it when already solved. Results are read from the hands and from the player, completion and
 * error objects that RiddleWindow shares with the presenter.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Presentation.Riddles;
using MZ.Corvane.Presentation.Riddles.Interfaces;

namespace MZ.Corvane.Presentation.Tests.Riddles;

public sealed class ClockTests : IDisposable
{
    /// <summary>
    /// The position in the password is the hand's index: hand 0 must show 9 and hand 1 must show 3.
    /// </summary>
    private static readonly RiddleEntity Riddle = new() { Id = "riddle.youngs.clock", Prefab = "Clock", Password = "9;3" };
    private readonly RiddleWindow _w = new();
    private readonly ClockArrowsCustomRiddlePresenter _presenter;
    private FakeHand[] _hands = [];

    public ClockTests()
    {
        _presenter = new ClockArrowsCustomRiddlePresenter(_w.Complete, _w.Service, _w.Completed, _w.Errors);
    }

    public void Dispose() => _w.Dispose();

    /// <summary>Releases ("1=3" turns the hand of index 1 to 3 o'clock and lets it go) on hands listed minute hand
    /// first: the hands are read in the order of their indices, and a hand never turned reads −1.</summary>
    [Theory]
    [InlineData("0=9 1=3", true)]
    [InlineData("1=3 0=9", true)]
    [InlineData("0=3 1=9", false)]
    [InlineData("0=9", false)]
    [InlineData("0=9 1=4", false)]
    [InlineData("0=9 1=4 1=3", true)]
    public void The_clock_opens_when_the_hands_in_index_order_show_its_hours(string releases, bool solved)
    {
        Show();

        foreach (var step in releases.Split(' '))
        {
            // A step has a one-digit index, "=" and the hour: "1=3" picks hand 1 and sets 3.
            // Single throws if no hand or more than one has that index.
            var hand = _hands.Single(h => h.Index == step[0] - '0');
            hand.CurrentSegment = int.Parse(step[2..], System.Globalization.CultureInfo.InvariantCulture);
            // Setting the segment notifies nobody; the release triggers the check. After "0=9"
            // alone hand 1 still reads -1, so the clock stays closed, and in the last case a wrong
            // 4 can still be corrected to 3.
            hand.Release();
        }

        Assert.Equal(solved, _w.Player.CompletedRiddles.Contains(Riddle.Id));
    }

    [Fact]
    public void A_skip_while_shown_sets_the_hands_to_the_answer_and_stops_them()
    {
        Show();

        // Completes the riddle without touching a hand, so the presenter has to bring the hands to
        // 9 and 3 by itself.
        _w.Complete.Complete(Riddle);

        Assert.Equal(9, _hands.Single(h => h.Index == 0).CurrentSegment);
        Assert.Equal(3, _hands.Single(h => h.Index == 1).CurrentSegment);
        Assert.All(_hands, static h => Assert.True(h.Locked));
    }

    [Theory]
    [InlineData("9;3", false)]
    [InlineData("9", true)]
    [InlineData("9;13", true)]
    [InlineData("9;03;1", true)]
    [InlineData("", true)]
    public void A_solved_clock_reopens_on_its_answer_and_an_answer_its_hands_cannot_show_is_reported(string answer, bool reported)
    {
        // Marked as solved before Present, so the layout opens in its solved state. The rejected
        // answers have too few parts, too many, or an hour of 13, and the hands must be locked in
        // these cases as well.
        _w.Player.CompletedRiddles.Add(Riddle.Id);
        _hands = [new FakeHand(1), new FakeHand(0)];

        _presenter.Present(new RiddleEntity { Id = Riddle.Id, Password = answer }, new FakeRiddleObject([.. _hands]));

        Assert.Equal(reported, _w.Errors.Messages.Any(m => m.Contains(Riddle.Id, StringComparison.Ordinal)));
        Assert.All(_hands, static h => Assert.True(h.Locked));
    }

    private void Show()
    {
        // The hand with index 1 comes first on purpose: reading the hands in list order would
        // compare 3;9 with the password.
        _hands = [new FakeHand(1), new FakeHand(0)];
        _presenter.Present(Riddle, new FakeRiddleObject([.. _hands]));
    }

    private sealed class FakeHand(int index) : IClockArrowView
    {
        private Action? _onChange;

        public int Index { get; } = index;

        public int CurrentSegment { get; set; } = -1;

        public bool Locked { get; private set; }

        public void SetOnChange(Action onChange) => _onChange = onChange;

        public void Release() => _onChange?.Invoke();

        /// <summary>
        /// Does not call the change action, so showing the answer is not taken for a player's
        /// release.
        /// </summary>
        public void ShowSegment(int hour) => CurrentSegment = hour;

        public void Lock() => Locked = true;
    }
}
