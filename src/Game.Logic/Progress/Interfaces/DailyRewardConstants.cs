namespace MZ.Corvane.Logic.Progress.Interfaces;

public static class DailyRewardConstants
{
    public const double HoursToReset = 24.0;

    /// <summary>The last streak day; every later day pays its amount again.</summary>
    public const int MaxDay = 2;

    /// <summary>Local hour of the day from which the next reward is due.</summary>
    public const int DueHour = 10;

    /// <summary>Coins of each streak day.</summary>
    public static int[] Rewards => [25, 50, 75];
}
