/*
 * Checks the popup that StoryNotificationPresenter raises by giving it two fakes: LastPopup keeps
 * the PopupConfig it is shown, and KeyEcho answers a localization key with a marked copy of it, so
 * neither a real popup nor a language table is needed.
 */
using MZ.Corvane.Presentation.Shell;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Localization;

namespace MZ.Corvane.Presentation.Tests.Shell;

public sealed class StoryNotificationPresenterTests
{
    [Fact]
    public void The_notice_shows_its_localized_text_with_one_plain_button_and_no_close_cross()
    {
        var popup = new LastPopup();
        var presenter = new StoryNotificationPresenter(popup, new KeyEcho());

        presenter.ShowNotification();

        var config = Assert.IsType<PopupConfig>(popup.Config);
        Assert.Equal("en:story.notification_popup.description", config.Text);
        Assert.False(config.ShowCloseButton);
        Assert.Null(config.OnCloseButtonClick);
        var button = Assert.Single(config.Buttons);
        Assert.Equal("en:story.notification_popup.ok_button", button.Text);
        Assert.Null(button.OnClick);
    }

    private sealed class LastPopup : ICustomPopupPresenter
    {
        /// <summary>
        /// Stays null until Show runs, so the type check in the test also fails when nothing was
        /// shown.
        /// </summary>
        public PopupConfig? Config { get; private set; }

        public void Show(PopupConfig popupConfig) => Config = popupConfig;
    }

    private sealed class KeyEcho : ILocalizationManager
    {
        public void ChangeLanguage(SystemLanguage language)
        {
        }

        public void SetDebugKeys(bool status)
        {
        }

        /// <summary>
        /// The prefix proves the text went through Get: a raw key placed in the config would lack
        /// "en:" and fail.
        /// </summary>
        public string Get(string localizationKey) => "en:" + localizationKey;
    }
}
