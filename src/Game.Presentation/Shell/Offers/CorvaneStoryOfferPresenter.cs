using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Shell.Offers;

/// <summary>
/// The offer of the full first story, made from a demo build whose main story is another one. Where the first story
/// is the app's own main story, as in this product, the offer is off: its popup and buttons keep their scene state
/// and their clicks do nothing. Otherwise an open button shows the popup and its close button hides it.
/// </summary>
internal sealed class CorvaneStoryOfferPresenter
{
    public CorvaneStoryOfferPresenter(IStoryService storyService, ICorvaneStoryOfferPopupView[] popups,
        IOpenCorvaneStoryOfferButton[] openButtons)
    {
        IsEnabled = storyService.GetAppMainStory().Id != StoryConstants.VardenStory;
        if (!IsEnabled)
        {
            return;
        }

        foreach (var popup in popups)
        {
            popup.SetOnClose(() => popup.SetActive(false));
        }

        foreach (var button in openButtons)
        {
            button.SetOnClick(() =>
            {
                foreach (var popup in popups)
                {
                    popup.SetActive(true);
                }
            });
        }
    }

    public bool IsEnabled { get; }
}
