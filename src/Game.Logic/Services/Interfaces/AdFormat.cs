namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>The advert formats the mediation layer serves.</summary>
public enum AdFormat
{
    Rewarded = 0,
    Interstitial = 1,
    Banner = 2,
}
