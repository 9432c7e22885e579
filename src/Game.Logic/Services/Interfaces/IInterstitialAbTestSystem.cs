namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>The "InterstitialAd" A/B test.</summary>
public interface IInterstitialAbTestSystem : IAbTestSystem<InterstitialAbTest>
{
}
