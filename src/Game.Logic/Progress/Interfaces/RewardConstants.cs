namespace MZ.Corvane.Logic.Progress.Interfaces;

public static class RewardConstants
{
    /// <summary>Coins granted when a reward opens, and again when its popup's advert is watched.</summary>
    public const int RewardCoins = 15;

    /// <summary>Seconds of play between two runs of the play-time rules.</summary>
    public const int PlayTimeStepSeconds = 30;

    public const string LogTag = "[TimeReward] ";
}
