/*
 * Shows at most one type of popup at a time by switching the views it was given on and off. Close
 * callbacks and each value of the current menu stream lead to ClosePopup, so changing menu also
 * clears popups.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Shell;

internal sealed class PopupPresenter : IPopupPresenter, IDisposable
{
    private readonly IPopupView[] _popupViews;
    private readonly IStoryService _storyService;
    private readonly IDisposable _subscription;

    public PopupPresenter(IPopupView[] popupViews, IStoryService storyService, IMenuManager menuManager)
    {
        _popupViews = popupViews;
        _storyService = storyService;
        // Subscribed after _popupViews is set, because ClosePopup reads it and a stream may emit
        // during subscription.
        _subscription = menuManager.CurrentMenuStream.Subscribe(_ => ClosePopup());
        foreach (var view in popupViews)
        {
            view.SetOnClose(ClosePopup);
        }
    }

    public void OpenPopup(PopupType type)
    {
        // The panel of the maker's other games is not offered in this product.
        if (type == PopupType.Brannix && _storyService.GetAppMainStory().Id == StoryConstants.VardenStory)
        {
            return;
        }

        foreach (var view in _popupViews)
        {
            // One pass both opens and closes: views of another type go inactive, and a type that
            // no view has leaves them all closed.
            view.SetActive(view.Type == type);
        }
    }

    public void ClosePopup()
    {
        foreach (var view in _popupViews)
        {
            view.SetActive(false);
        }
    }

    public void Dispose() => _subscription.Dispose();
}
