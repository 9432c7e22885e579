/*
 * Drives DailyRewardPresenter with a fake popup of three cells, two close buttons and a reaction
 * system that logs its stops and starts. The presenter's callback writes to the same log, so one
 * list proves the order of pausing, resuming and the follow-up action. Frames pass only when a
 * test advances the fake frame provider, which makes the one-frame delay after a close visible.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Presentation.Progress.Daily;
using MZ.Corvane.Presentation.Progress.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Tests.Progress.Daily;

public sealed class DailyRewardPopupTests
{
    /// <summary>
    /// Shared by Reactions and the action given to Show. xUnit builds a new instance of the class
    /// for each test, so the log starts empty.
    /// </summary>
    private readonly List<string> _events = [];
    private readonly FakeFrameProvider _frames = new();
    private readonly Popup _popup = new();
    private readonly CloseButton _collect = new();
    private readonly CloseButton _cross = new();

    [Fact]
    public void The_popup_marks_today_s_cell_pauses_the_reactions_and_any_close_button_resumes_them_a_frame_later_and_runs_its_action_once()
    {
        using var presenter = new DailyRewardPresenter([_popup], [_collect, _cross], new Reactions(_events), _frames);
        // The popup has three cells, so three rewards fit and four do not.
        Assert.True(presenter.CanShow(3));
        Assert.False(presenter.CanShow(4));

        // The index of today's reward counts from zero: 1 lights the second cell, 50.
        presenter.Show([25, 50, 75], 1, () => _events.Add("reminder"));
        Assert.True(_popup.Active);
        Assert.Equal(["25 off", "50 on", "75 off"], _popup.Cells.Select(cell => cell.Amount + (cell.Active ? " on" : " off")));
        Assert.Equal(["stop"], _events);

        // The popup hides at once, but the log still holds just the stop until a frame has passed.
        _cross.Click();
        Assert.False(_popup.Active);
        Assert.Equal(["stop"], _events);
        _frames.Advance();
        Assert.Equal(["stop", "start", "reminder"], _events);

        // A second close starts the reactions again but adds no second reminder, so the action is
        // spent by the first close whichever button made it.
        _collect.Click();
        _frames.Advance();
        Assert.Equal(["stop", "start", "reminder", "start"], _events);
    }

    [Fact]
    public void A_scene_without_the_popup_cannot_show_it()
    {
        using var presenter = new DailyRewardPresenter([], [], new Reactions(_events), _frames);

        Assert.False(presenter.CanShow(3));
        // Show throws when there is no popup, so callers need to ask CanShow first.
        Assert.Throws<InvalidOperationException>(() => presenter.Show([25, 50, 75], 0, () => { }));
    }

    private sealed class Popup : IDailyRewardPopupView
    {
        public bool Active { get; private set; }

        public List<Cell> Cells { get; } = [new(), new(), new()];

        public IReadOnlyList<IDailyRewardElementView> ElementViews => Cells;

        public void SetActive(bool status) => Active = status;
    }

    private sealed class Cell : IDailyRewardElementView
    {
        public int Amount { get; private set; }

        public bool Active { get; private set; }

        public void SetAmount(int amount) => Amount = amount;

        public void SetActive(bool status) => Active = status;
    }

    private sealed class CloseButton : IDailyRewardPopupCloseButton
    {
        private Action? _action;

        /// <summary>
        /// Adds to the earlier handlers instead of replacing them, so an action registered twice
        /// would run twice per click and show up in the log.
        /// </summary>
        public void SetOnClickAction(Action action) => _action += action;

        public void Click() => _action?.Invoke();
    }

    private sealed class Reactions(List<string> events) : IShowReactionSystem
    {
        public bool IsStoped => false;

        public void Show(IReactionEntity reaction)
        {
        }

        public void Show(string reactionId)
        {
        }

        public void Close(bool force)
        {
        }

        public void StartSystem() => events.Add("start");

        public void StopSystem() => events.Add("stop");

        public bool HasCustomPiece(IReactionEntity reaction) => false;
    }
}
