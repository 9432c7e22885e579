using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Logic.Shell.Offers;
using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Shell.Offers;

/// <summary>The first story's offers: a click hides the sibling-game popup's small buttons and opens the offer as
/// placed on the main menu.</summary>
internal sealed class VardenOfferPresenter
{
    public VardenOfferPresenter(IOfferView[] offerViews, IPellory2SmallButton[] smallButtons, IOpenOfferUrlSystem openOfferUrlSystem)
    {
        void OnClick()
        {
            foreach (var button in smallButtons)
            {
                button.SetActive(false);
            }

            openOfferUrlSystem.Open(OfferPlacements.MainMenu);
        }

        foreach (var view in offerViews)
        {
            view.SetOnClick(OnClick);
        }
    }
}
