/*
 * Builds a fresh popup configuration on each call from two localized texts and hands it to the
 * custom popup presenter; nothing is kept between calls.
 */
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Localization;

namespace MZ.Corvane.Presentation.Shell;

/// <summary>Shows the notice of another case in the custom popup, with one button that only closes it.</summary>
internal sealed class StoryNotificationPresenter : IStoryNotificationPresenter
{
    public const string StoryNotificationDescription = "story.notification_popup.description";
    public const string StoryNotificationButton = "story.notification_popup.ok_button";

    private readonly ICustomPopupPresenter _customPopupPresenter;
    private readonly ILocalizationManager _localizationManager;

    public StoryNotificationPresenter(ICustomPopupPresenter customPopupPresenter, ILocalizationManager localizationManager)
    {
        _customPopupPresenter = customPopupPresenter;
        _localizationManager = localizationManager;
    }

    public void ShowNotification()
    {
        // Texts are looked up here rather than in the constructor, so each notice uses what the
        // localization manager returns at that moment.
        var config = new PopupConfig
        {
            Text = _localizationManager.Get(StoryNotificationDescription),
            ShowCloseButton = false,
        };
        // Null means the button brings no action of its own. With the close button switched off,
        // this is the only button configured.
        config.Buttons.Add(new PopupButton(_localizationManager.Get(StoryNotificationButton), null));
        _customPopupPresenter.Show(config);
    }
}
