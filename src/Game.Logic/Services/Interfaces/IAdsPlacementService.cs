namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>Whether an interstitial placement may show adverts under the interstitial A/B group.</summary>
public interface IAdsPlacementService
{
    bool IsPlacementEnabled(string placement);
}
