namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>The screen-change interstitial trigger; it has no operations and reacts to the current screen.</summary>
public interface IMoveScreenInterstitialAdSystem
{
}
