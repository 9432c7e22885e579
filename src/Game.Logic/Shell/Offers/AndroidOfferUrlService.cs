using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Logic.Shell.RateApp;

namespace MZ.Corvane.Logic.Shell.Offers;

/// <summary>The store addresses of the offers, each with a referrer that names this game as the source.</summary>
internal sealed class AndroidOfferUrlService : IOfferUrlService
{
    public string GetGrimbleUrl() => OutboundLinks.OtherFirmStorePageUrl + OutboundLinks.OfferReferrer;

    public string GetPellory2Url() => OutboundLinks.SiblingStorePageUrl + OutboundLinks.OfferReferrer;
}
