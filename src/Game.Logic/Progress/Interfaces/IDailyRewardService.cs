namespace MZ.Corvane.Logic.Progress.Interfaces;

/// <summary>The daily reward's timing rules, on the local wall clock.</summary>
public interface IDailyRewardService
{
    /// <summary>Whether a reward is due: its due time has passed.</summary>
    bool CheckTime();

    /// <summary>Whether the streak holds: less than 24 hours have passed since the reward became due.</summary>
    bool CheckDayIncrement();

    /// <summary>The next streak day, at most <see cref="DailyRewardConstants.MaxDay"/>, not stored.</summary>
    int IncrementDay();

    /// <summary>10:00 local time on the next calendar day.</summary>
    DateTime GetNextDate();
}
