namespace MZ.Corvane.Logic.Progress.Interfaces;

public static class HintConstants
{
    public const string ActionNameWithMoney = "HintLightShowActionNameWithMoney";
    public const string ActionNameWithoutMoney = "HintLightShowActionNameWithoutMoney";

    /// <summary>Lit presses counted per counter before the light stops coming.</summary>
    public const int MaxShowAmount = 3;

    /// <summary>Coins from which the light counts on its second counter.</summary>
    public const int MoneyThreshold = 24;

    public static readonly TimeSpan LightDelay = TimeSpan.FromMinutes(1);

    /// <summary>Between two used hints' texts: a blank line.</summary>
    public const string UsedHintsSeparator = "\r\n\r\n";
}
