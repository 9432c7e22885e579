using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Logic.Shell.Offers;

/// <summary>
/// An offer click: the install click is remembered and saved, reported with its placement, and the sibling game's
/// page goes to the checked opener, which lets only https and mailto addresses leave the game.
/// </summary>
internal sealed class OpenOfferUrlSystem : IOpenOfferUrlSystem
{
    private readonly IOfferUrlService _offerUrlService;
    private readonly IOffersAnalyticsSystem _offersAnalyticsSystem;
    private readonly IPlayerData _playerData;
    private readonly ISaveStream _saveStream;
    private readonly IOutboundLinkOpener _opener;
    private readonly IMzLogger _logger;

    public OpenOfferUrlSystem(IOfferUrlService offerUrlService, IOffersAnalyticsSystem offersAnalyticsSystem,
        IPlayerData playerData, ISaveStream saveStream, IOutboundLinkOpener opener, IMzLogger logger)
    {
        _offerUrlService = offerUrlService;
        _offersAnalyticsSystem = offersAnalyticsSystem;
        _playerData = playerData;
        _saveStream = saveStream;
        _opener = opener;
        _logger = logger;
    }

    public void Open(string placement)
    {
        _playerData.Pellory2InstallClick = true;
        _saveStream.OnNext();
        _offersAnalyticsSystem.OpenPellory2Offer(placement);
        var url = _offerUrlService.GetPellory2Url();
        if (!_opener.Open(url))
        {
            _logger.Warning($"[Offer] The address '{url}' of the offer at '{placement}' was not opened");
        }
    }
}
