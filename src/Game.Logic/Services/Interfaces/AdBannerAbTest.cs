namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>Groups of an A/B test, stored as integers.</summary>
public enum AdBannerAbTest
{
    None = 0,
    Banner = 1,
    NoBanner = 2,
}
