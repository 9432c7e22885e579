using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Logic.Core.GameData;

internal sealed class PurchaseRepository : IPurchaseRepository
{
    private readonly IPurchaseEntity[] _purchases;
    private readonly IMzLogger _logger;

    public PurchaseRepository(IGameDataRepository gameDataRepository, IMzLogger logger)
    {
        _purchases = gameDataRepository.GetGameData().Purchases.ToArray();
        _logger = logger;
    }

    public IPurchaseEntity? GetAd() => Find(PurchaseType.Ad);

    public IPurchaseEntity? GetIncomingCallAd() => Find(PurchaseType.IncomingCallAd);

    // A store without the offer is a content error; the shop element or the call stays without coins instead of
    // taking the scene down with an exception.
    private IPurchaseEntity? Find(PurchaseType type)
    {
        foreach (var purchase in _purchases)
        {
            if (purchase.Type == type)
            {
                return purchase;
            }
        }

        _logger.Error($"[Purchase] Unable to find an offer of type '{type}' in the game data");
        return null;
    }
}
