/*
 * Works out when the daily reward is due and which day comes next, from the stored date and the
 * clock. It only computes: storing the new day and date is left to the caller.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Progress.Interfaces;

namespace MZ.Corvane.Logic.Progress.Daily;

internal sealed class DailyRewardService : IDailyRewardService
{
    private readonly IPlayerData _playerData;
    private readonly TimeProvider _timeProvider;

    public DailyRewardService(IPlayerData playerData, TimeProvider timeProvider)
    {
        _playerData = playerData;
        _timeProvider = timeProvider;
    }

    public bool CheckTime() => Due() < _timeProvider.GetUtcNow();

    /// <summary>
    /// Before the due time the difference is negative, so this is true then too.
    /// </summary>
    public bool CheckDayIncrement() => (_timeProvider.GetUtcNow() - Due()).TotalHours < DailyRewardConstants.HoursToReset;

    public int IncrementDay() => Math.Clamp(_playerData.DailyRewardDay + 1, 0, DailyRewardConstants.MaxDay);

    /// <summary>
    /// Counts calendar days, not 24 hours: at 23:59 the result is DueHour on the day starting a
    /// minute later.
    /// </summary>
    public DateTime GetNextDate() =>
        LocalWallClock.Now(_timeProvider).AddDays(1).Date.AddHours(DailyRewardConstants.DueHour);

    private DateTimeOffset Due() => LocalWallClock.ToInstant(_timeProvider, _playerData.DailyRewardNextDate);
}
