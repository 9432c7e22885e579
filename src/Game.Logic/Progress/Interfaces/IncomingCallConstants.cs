namespace MZ.Corvane.Logic.Progress.Interfaces;

public static class IncomingCallConstants
{
    /// <summary>App-clock seconds after a story scene is built before the first call can come.</summary>
    public const double FirstTimeDelayAd = 150.0;

    /// <summary>App-clock seconds after a find, a scene start or a tapped call before the next call.</summary>
    public const double AdDelaySeconds = 60.0;

    /// <summary>The advert placement of the call's reward.</summary>
    public const string Placement = "Incoming Call";

    /// <summary>Wall-clock gap after a call came up.</summary>
    public static readonly TimeSpan NextAdDate = TimeSpan.FromMinutes(10);

    /// <summary>Wall-clock gap after a scene is built.</summary>
    public static readonly TimeSpan FirstWallDelay = TimeSpan.FromSeconds(60);
}
