namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>The mediation waterfall that served an impression.</summary>
public sealed class WaterfallInfo
{
    public WaterfallInfo(string name, long latencyMillis)
    {
        Name = name;
        LatencyMillis = latencyMillis;
    }

    public string Name { get; }

    public long LatencyMillis { get; }
}
