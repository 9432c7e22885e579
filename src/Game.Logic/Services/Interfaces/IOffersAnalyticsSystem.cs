/*
 * Reports clicks on offers; an implementation must accept null for the offer name and placement.
 */
namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>Offer clicks: "Offer.Grimble.Click", "Offer.Click", "Offer.Pellory2.Click".</summary>
public interface IOffersAnalyticsSystem
{
    void OpenGrimbleOffer();

    void OpenCustomOffer(string? offerName);

    void OpenPellory2Offer(string? placement);
}
