namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>Groups of an A/B test, stored as integers.</summary>
public enum RiddleAdAbTest
{
    None = 0,
    WithoutRiddleAd = 1,
    WithRiddleAd = 2,
    DisableRiddleAdOnlyForPhone = 3,
}
