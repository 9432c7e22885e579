using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;

namespace MZ.Corvane.Logic.Shell.RateApp;

/// <summary>The second story's store page: the player rates the game they are playing, so it is this game's page
/// too, not the sibling game's.</summary>
internal sealed class HarwenOpenAndroidStoreSystem : IOpenAndroidStoreSystem
{
    private readonly IOutboundLinkOpener _opener;

    public HarwenOpenAndroidStoreSystem(IOutboundLinkOpener opener, IRateAppAnalyticsSystem rateAppAnalyticsSystem)
    {
        _ = rateAppAnalyticsSystem;
        _opener = opener;
    }

    public void Open() => _opener.Open(OutboundLinks.StorePageUrl);
}
