/*
 * Hands this game's fixed store address to the outbound opener and drops the opener's answer, so a
 * caller gets no sign of whether the page opened.
 */
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;

namespace MZ.Corvane.Logic.Shell.RateApp;

/// <summary>The store page of this game.</summary>
internal sealed class OpenAndroidStoreSystem : IOpenAndroidStoreSystem
{
    private readonly IOutboundLinkOpener _opener;

    public OpenAndroidStoreSystem(IOutboundLinkOpener opener, IRateAppAnalyticsSystem rateAppAnalyticsSystem)
    {
        _ = rateAppAnalyticsSystem;
        _opener = opener;
    }

    public void Open() => _opener.Open(OutboundLinks.StorePageUrl);
}
