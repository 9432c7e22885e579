using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Logic.Shell.Offers;
using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Shell.Offers;

/// <summary>
/// The second story's offers, placed among "our games". A custom offer opens the sibling game as well: its own name
/// and address are not trusted as a destination, so every offer address comes from the offer service and goes
/// through the checked opener.
/// </summary>
internal sealed class HarwenOfferPresenter
{
    public HarwenOfferPresenter(IOfferView[] offerViews, ICustomOfferView[] customOfferViews, IOpenOfferUrlSystem openOfferUrlSystem)
    {
        foreach (var view in offerViews)
        {
            view.SetOnClick(() => openOfferUrlSystem.Open(OfferPlacements.OurGames));
        }

        foreach (var view in customOfferViews)
        {
            view.SetOnClick((_, _) => openOfferUrlSystem.Open(OfferPlacements.OurGames));
        }
    }
}
