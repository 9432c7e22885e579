/*
 * Follows events from four sources through their loggers into EventLoggerSystem, which writes them
 * to one RecordingLogger. The sources are driven by hand in a fixed order, so the recorded lines
 * show both the wording and the sequence.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Development;
using MZ.Corvane.Logic.Core.Streams;

namespace MZ.Corvane.Logic.Tests.Development;

public sealed class EventLoggerTests
{
    [Fact]
    public void Events_are_logged_in_the_order_they_happen_until_the_system_is_disposed()
    {
        using var screens = new OpenedScreenContainer();
        var items = new SelectedItemContainer();
        using var gameEvents = new GameEventStream();
        using var finds = new FindClueStream();
        var logger = new RecordingLogger();
        var system = new EventLoggerSystem(
            [new OpenedScreenEventLogger(screens), new SelectClueLogger(items), new GameEventEventLogger(gameEvents), new FoundClueLogger(finds)],
            logger);

        screens.SetCurrentScreen(new ScreenEntity { Id = "Hall.0001" });
        items.SetItem(new ClueEntity { Id = "item.key" });
        gameEvents.OnNext(GameEvents.StartGame);
        finds.OnNext(new ClueEntity { Id = "clue.a" });
        // Disposed here and not at the end of scope, so that the next find can show that nothing
        // is logged afterwards.
        system.Dispose();
        finds.OnNext(new ClueEntity { Id = "clue.b" });

        Assert.Equal(
            ["Screen opened: 'Hall.0001'", "Clue 'item.key' was selected", "Game Event Invoked: '2'", "Find clue: clue.a"],
            logger.Infos);
    }
}
