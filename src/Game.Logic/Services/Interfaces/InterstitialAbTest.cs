namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>Groups of an A/B test, stored as integers.</summary>
public enum InterstitialAbTest
{
    None = 0,
    FullAd = 1,
    OnMoveWithTimer = 2,
    OnlyStartGame = 3,
}
