/*
 * Checks that ScreenPausePresenter turns visibility reports from several views into balanced start
 * and stop calls. The fake views report a state through the callback the presenter gave them, and
 * Counter keeps the running balance of pauses.
 */
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Presentation.Exploration;
using MZ.Corvane.Presentation.Exploration.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Tests.Exploration;

public sealed class ScreenPausePresenterTests
{
    [Fact]
    public void Each_visible_pause_view_holds_one_count_and_repeated_reports_of_the_same_state_add_nothing()
    {
        var pause = new Counter();
        var open = new View { IsVisible = true };
        var closed = new View();

        // "open" is visible before any report, so building the presenter already takes one count.
        _ = new ScreenPausePresenter([open, closed], pause);
        Assert.Equal(1, pause.Count);

        // "open" holds its count already and "closed" adds one on its first report only: 1 + 0 + 1
        // + 0 = 2.
        open.Report(true);
        closed.Report(true);
        closed.Report(true);
        Assert.Equal(2, pause.Count);

        open.Report(false);
        closed.Report(false);
        closed.Report(false);
        Assert.Equal(0, pause.Count);
    }

    private sealed class View : IScreenPauseView
    {
        private Action<bool>? _changed;

        public bool IsVisible { get; set; }

        public void SetOnVisibilityChanged(Action<bool> onChanged) => _changed = onChanged;

        public void Report(bool visible)
        {
            IsVisible = visible;
            _changed?.Invoke(visible);
        }
    }

    private sealed class Counter : IScreenPauseSystem
    {
        public int Count { get; private set; }

        public bool IsPaused => Count > 0;

        public ReadOnlyReactiveProperty<bool> IsPausedStream => new ReactiveProperty<bool>(IsPaused);

        public void StartPause() => Count++;

        /// <summary>
        /// Has no floor at zero, so a surplus stop would show as -1 instead of staying hidden.
        /// </summary>
        public void StopPause() => Count--;
    }
}
