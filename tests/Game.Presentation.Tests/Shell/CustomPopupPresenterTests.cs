/*
 * Checks that the popup presenter rebuilds its view from the given config on each show, and that
 * it stays quiet without a view. The recording view writes every call except the close callback
 * into one list, so the test can compare the order of calls as well as the resulting buttons.
 */
using MZ.Corvane.Presentation.Shell;
using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Tests.Shell;

public sealed class CustomPopupPresenterTests
{
    [Fact]
    public void Show_replaces_the_previous_buttons_and_fills_the_view_in_order()
    {
        var view = new RecordingPopupView();
        var presenter = new CustomPopupPresenter(new RecordingLogger(), view);
        var first = new PopupConfig { Text = "one" };
        first.Buttons.Add(new PopupButton("a", null));
        var second = new PopupConfig { Text = "two", ShowCloseButton = true };
        second.Buttons.Add(new PopupButton("b", null));
        second.Buttons.Add(new PopupButton("c", null));

        presenter.Show(first);
        presenter.Show(second);

        Assert.Equal(["b", "c"], view.Buttons);
        // Clearing comes first, or button a would remain beside b and c; showing comes last, when
        // text and buttons are in place. The first config leaves ShowCloseButton unset, hence
        // close False.
        Assert.Equal(
            ["clear", "text one", "button a", "close False", "show", "clear", "text two", "button b", "button c", "close True", "show"],
            view.Calls);
    }

    [Fact]
    public void Without_a_view_the_presenter_logs_once_and_ignores_every_show()
    {
        var logger = new RecordingLogger();
        var presenter = new CustomPopupPresenter(logger);

        presenter.Show(new PopupConfig { Text = "x" });

        // One entry after a show means the call neither threw nor logged a second warning.
        Assert.Equal(["warning [CustomPopupPresenter] PopupView is null. Presenter will be disabled."], logger.Texts);
    }

    private sealed class RecordingPopupView : ICustomPopupView
    {
        public List<string> Calls { get; } = [];

        public List<string> Buttons { get; } = [];

        public void Show() => Calls.Add("show");

        /// <summary>
        /// Left out of Calls, so the expected list says nothing about when the close callback is
        /// set.
        /// </summary>
        public void SetOnCloseButton(Action? onClose)
        {
        }

        public void ShowCloseButton(bool status) => Calls.Add("close " + status);

        public void AddButton(string text, Action? onClick)
        {
            Calls.Add("button " + text);
            Buttons.Add(text);
        }

        public void ClearButtons()
        {
            Calls.Add("clear");
            // Empties only the current buttons; Calls keeps the history of both shows.
            Buttons.Clear();
        }

        public void SetText(string text) => Calls.Add("text " + text);
    }
}
