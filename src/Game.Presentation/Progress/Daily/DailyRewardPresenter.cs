/*
 * Fills and shows the daily reward popup, and holds the reaction system stopped for as long as it
 * is up. Callers ask CanShow first, then Show; a close button or the back key leads to Close,
 * which hides the popup at once. One frame later AfterClose restarts the reactions and runs the
 * caller's callback. Disposing drops a close that is still waiting for that frame.
 */
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Progress.Daily;

/// <summary>The daily reward popup: the amounts with today's cell marked; the reactions wait while it shows.</summary>
internal sealed class DailyRewardPresenter : IDailyRewardPresenter, IBackKeyHandler, IDisposable
{
    private readonly IDailyRewardPopupView? _dailyRewardPopupView;
    private readonly IShowReactionSystem _showReactionSystem;
    private readonly FrameProvider _frameProvider;
    private readonly CompositeDisposable _delays = new();
    private Action? _onClose;
    private bool _shown;

    public DailyRewardPresenter(
        IDailyRewardPopupView[] popupViews,
        IDailyRewardPopupCloseButton[] closeButtons,
        IShowReactionSystem showReactionSystem,
        FrameProvider frameProvider,
        ISceneBackKeyRungs? backKeyRungs = null)
    {
        _dailyRewardPopupView = popupViews.FirstOrDefault();
        _showReactionSystem = showReactionSystem;
        _frameProvider = frameProvider;
        foreach (var button in closeButtons)
        {
            button.SetOnClickAction(Close);
        }

        backKeyRungs?.Add(BackKeyRanks.Popup, this);
    }

    /// <summary>
    /// With no popup view the left side is null, which equals no count, so the answer is false. The
    /// match must be exact: a popup of 7 cells refuses 6 rewards as well as 8.
    /// </summary>
    public bool CanShow(int rewardCount) => _dailyRewardPopupView?.ElementViews.Count == rewardCount;

    public void Show(int[] rewards, int currentDay, Action onClose)
    {
        _onClose = onClose;
        _showReactionSystem.StopSystem();
        if (_dailyRewardPopupView == null || !CanShow(rewards.Length))
        {
            throw new InvalidOperationException("The daily reward popup has no cell for each of the " + rewards.Length + " rewards");
        }

        _shown = true;
        _dailyRewardPopupView.SetActive(true);
        // currentDay is a zero-based index: 2 marks the third cell. A value outside the array
        // marks none, and the unmarked cells are switched off explicitly, which clears the mark of
        // an earlier showing.
        for (var i = 0; i < rewards.Length; i++)
        {
            _dailyRewardPopupView.ElementViews[i].SetAmount(rewards[i]);
            _dailyRewardPopupView.ElementViews[i].SetActive(i == currentDay);
        }
    }

    public void Close()
    {
        _shown = false;
        _dailyRewardPopupView?.SetActive(false);
        // The frame's delay keeps the reactions stopped during the frame of the closing click or
        // key.
        Observable.TimerFrame(1, _frameProvider).Subscribe(this, static (_, self) => self.AfterClose()).AddTo(_delays);
    }

    public bool HandleBackKey()
    {
        if (!_shown)
        {
            return false;
        }

        Close();
        return true;
    }

    public void Dispose() => _delays.Dispose();

    private void AfterClose()
    {
        _showReactionSystem.StartSystem();
        // The callback is taken out before it runs, so a Show made inside it can store a new one
        // without losing it, and a second Close finds nothing to run twice.
        var onClose = _onClose;
        _onClose = null;
        onClose?.Invoke();
    }
}
