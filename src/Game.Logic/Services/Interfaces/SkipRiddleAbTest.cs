namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>Groups of an A/B test, stored as integers.</summary>
public enum SkipRiddleAbTest
{
    None = 0,
    SkipAd = 1,
    SkipCoins = 2,
}
