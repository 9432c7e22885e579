/*
 * Pins the order in which MenuManager reports an opened menu to analytics, the handlers and
 * CurrentMenuStream, which all write to one shared log. Reopening the current menu still reaches
 * analytics and the handlers, while the stream stays silent because its value is unchanged.
 */
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Shell;
using MZ.Corvane.Logic.Shell.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Tests.Shell;

public sealed class MenuManagerTests
{
    [Fact]
    public void Every_opening_reaches_analytics_and_the_handlers_but_the_stream_hears_only_changes()
    {
        var log = new List<string>();
        var analytics = new RecordingAnalytics(log);
        var handler = new RecordingHandler(log);
        using var manager = new MenuManager(analytics, [handler]);
        // Subscribing delivers the current value, hence "stream 1" follows the screen and handler
        // entries that construction caused.
        using var subscription = manager.CurrentMenuStream.Subscribe(menu => log.Add("stream " + menu));

        manager.OpenMenu(2);
        manager.OpenMenu(2);
        manager.OpenMenu(9);

        // On a change the stream speaks before analytics and the handler. The repeated 2 adds only
        // two entries, and 9 is still opened although it is reported as Unknown.
        Assert.Equal(
            [
                "screen MainMenu 1", "handler 1", "stream 1",
                "stream 2", "screen Screens 2", "handler 2",
                "screen Screens 2", "handler 2",
                "stream 9", "screen Unknown 9", "handler 9",
            ],
            log);
        Assert.Equal(9, manager.CurrentMenu);
    }

    private sealed class RecordingHandler(List<string> log) : IOpenMenuHandler
    {
        public void HandleMenuOpened(int menu) => log.Add("handler " + menu);
    }

    private sealed class RecordingAnalytics(List<string> log) : IAnalyticsSystem
    {
        public void LogEvent(string eventName)
        {
        }

        public void LogEvent(string eventName, OrderedDictionary<string, string?> eventParams)
        {
        }

        public void SetCurrentGameScreen(string screenName, string screenClass) => log.Add("screen " + screenName + " " + screenClass);

        public void SetUserProperty(string name, string value)
        {
        }
    }
}
