using MZ.Corvane.Data.Player;

namespace MZ.Corvane.Logic.Core.Save;

/// <summary>An A/B test; <see cref="OnInstall"/> draws its group into the player data once, on a fresh install.</summary>
public interface IAbTestSystemBase
{
    void OnInstall(IPlayerData playerData);
}
