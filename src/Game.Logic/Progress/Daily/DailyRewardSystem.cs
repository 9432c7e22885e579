/*
 * Two entry points, the scene's load and the closing achievement popup, lead into GetReward, which
 * settles the day's reward in one pass. It reads the timing rules first, then pays, then shows the
 * popup, and last stores the next day and due date and asks for a save. Each path must set the
 * reactions going again: the popup does it when shown, and StartReactionsNextFrame does it
 * otherwise.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Diagnostics;
using R3;

namespace MZ.Corvane.Logic.Progress.Daily;

/// <summary>
/// Once a day, from the scene's load or right after the very first achievement reward, pays 25, 25, 50, 75, 75, ...
/// coins on a streak (a missed day starts it again) and shows the popup, which pauses the reactions until it closes.
/// A popup that cannot show never strands the reactions: the coins are still paid, the reactions go on and the
/// reminder is scheduled as a closed popup would.
/// </summary>
internal sealed class DailyRewardSystem : IDailyRewardSystem, IPostGameLoadHandler, IDisposable
{
    private readonly IDailyRewardPresenter _dailyRewardPresenter;
    private readonly IPlayerData _playerData;
    private readonly IDailyRewardService _dailyRewardService;
    private readonly IMoneyManager _moneyManager;
    private readonly ISaveStream _saveStream;
    private readonly IShowReactionSystem _showReactionSystem;
    private readonly INotificationPushSystem _notificationPushSystem;
    private readonly IStorySaveDataService _storySaveDataService;
    private readonly FrameProvider _frameProvider;
    private readonly IMzLogger _logger;
    /// <summary>
    /// Held once because the Rewards property builds a new array on each read.
    /// </summary>
    private readonly int[] _rewards = DailyRewardConstants.Rewards;
    /// <summary>
    /// Holds the pending one-frame timers, so disposing the system cancels a restart that has not
    /// run yet.
    /// </summary>
    private readonly CompositeDisposable _delays = new();

    public DailyRewardSystem(
        IDailyRewardPresenter dailyRewardPresenter,
        IPlayerData playerData,
        IDailyRewardService dailyRewardService,
        IMoneyManager moneyManager,
        ISaveStream saveStream,
        IShowReactionSystem showReactionSystem,
        INotificationPushSystem notificationPushSystem,
        IStorySaveDataService storySaveDataService,
        FrameProvider frameProvider,
        IMzLogger logger)
    {
        _dailyRewardPresenter = dailyRewardPresenter;
        _playerData = playerData;
        _dailyRewardService = dailyRewardService;
        _moneyManager = moneyManager;
        _saveStream = saveStream;
        _showReactionSystem = showReactionSystem;
        _notificationPushSystem = notificationPushSystem;
        _storySaveDataService = storySaveDataService;
        _frameProvider = frameProvider;
        _logger = logger;
    }

    public void PostGameLoad()
    {
        if (_storySaveDataService.GetMainStoryData().GameStarted)
        {
            GetReward();
        }
    }

    public void RequestFirstReward()
    {
        // The count already includes the reward just announced, so 1 means the very first; with 2
        // or more only the reactions restart.
        if (_playerData.Rewards.Count == 1)
        {
            GetReward();
            return;
        }

        StartReactionsNextFrame();
    }

    public void Dispose() => _delays.Dispose();

    private void GetReward()
    {
        if (!_dailyRewardService.CheckTime())
        {
            StartReactionsNextFrame();
            return;
        }

        // Asked before the finally block moves the due date, since the answer is measured from the
        // date still stored.
        var streak = _dailyRewardService.CheckDayIncrement();
        var canShow = _dailyRewardPresenter.CanShow(_rewards.Length);
        if (!streak)
        {
            _playerData.DailyRewardDay = 0;
        }

        // The clamp keeps a stored day inside the table: 7 reads as 2, -1 as 0. After a broken
        // streak day 0 pays 25 and stays 0, so the next claim pays 25 again and stores 1; then
        // come 50 and 75, and day 2 repeats.
        var day = Math.Clamp(_playerData.DailyRewardDay, 0, DailyRewardConstants.MaxDay);
        try
        {
            _moneyManager.Add(_rewards[day]);
            if (canShow)
            {
                // No StartReactionsNextFrame here: the popup paused the reactions and resumes them
                // itself on closing, when it also runs the reminder callback.
                _dailyRewardPresenter.Show(_rewards, day, _notificationPushSystem.ScheduleNotification);
            }
            else
            {
                _logger.Error("[DailyReward] The scene has no daily reward popup with " + _rewards.Length + " cells; " + _rewards[day] + " coins were paid without it");
                Unblock();
            }
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            _logger.Error("[DailyReward] The daily reward popup failed", exception);
            Unblock();
        }
        finally
        {
            // Runs after a failed popup too, so coins already paid are not due again at the next
            // load. IncrementDay only computes the day, so it is stored here, before the save is
            // requested.
            _playerData.DailyRewardDay = streak ? _dailyRewardService.IncrementDay() : day;
            _playerData.DailyRewardNextDate = _dailyRewardService.GetNextDate();
            _saveStream.OnNext();
        }
    }

    private void Unblock()
    {
        _notificationPushSystem.ScheduleNotification();
        StartReactionsNextFrame();
    }

    private void StartReactionsNextFrame() =>
        Observable.TimerFrame(1, _frameProvider).Subscribe(_showReactionSystem, static (_, reactions) => reactions.StartSystem()).AddTo(_delays);
}
