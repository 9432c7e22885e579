namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>The start-game interstitial trigger; it has no operations and acts after the game's load.</summary>
public interface IStartGameInterstitialSystem
{
}
