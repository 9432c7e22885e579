/*
 * Reports clicks on offers; two offers have event names of their own, while custom ones share
 * "Offer.Click" and are told apart by the "OfferName" value, which may be null.
 */
using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Logic.Services.Analytics.Events;

internal sealed class OffersAnalyticsSystem : IOffersAnalyticsSystem
{
    private readonly IAnalyticsSystem _analyticsSystem;

    public OffersAnalyticsSystem(IAnalyticsSystem analyticsSystem) => _analyticsSystem = analyticsSystem;

    public void OpenGrimbleOffer() => _analyticsSystem.LogEvent("Offer.Grimble.Click");

    public void OpenCustomOffer(string? offerName) =>
        _analyticsSystem.LogEvent("Offer.Click", EventParameters.One("OfferName", offerName));

    public void OpenPellory2Offer(string? placement) =>
        _analyticsSystem.LogEvent("Offer.Pellory2.Click", EventParameters.One("Placement", placement));
}
