namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>The "AdBanner" A/B test.</summary>
public interface IAdBannerAbTestSystem : IAbTestSystem<AdBannerAbTest>
{
}
