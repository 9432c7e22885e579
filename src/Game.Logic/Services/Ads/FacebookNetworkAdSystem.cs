using MZ.Corvane.Data.Player;

namespace MZ.Corvane.Logic.Services.Ads;

/// <summary>
/// The second ad network's consent hook. The mediation of this build serves every advert itself, so the hook only
/// stands in the scene; it would read the player's advert personalisation from the player data.
/// </summary>
internal sealed class FacebookNetworkAdSystem
{
    public FacebookNetworkAdSystem(IPlayerData playerData)
    {
        ArgumentNullException.ThrowIfNull(playerData);
    }
}
