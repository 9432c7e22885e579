namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>One mediation notification: the unit, and the impression record or the error where there is one.</summary>
public sealed class AdEventArgs
{
    public AdEventArgs(string adUnitId, AdInfo? adInfo = null, AdError? error = null)
    {
        AdUnitId = adUnitId;
        AdInfo = adInfo;
        Error = error;
    }

    public string AdUnitId { get; }

    public AdInfo? AdInfo { get; }

    public AdError? Error { get; }
}
