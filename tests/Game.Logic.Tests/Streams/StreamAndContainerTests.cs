/*
 * Pins the delivery rules that subscribers of the streams and containers rely on. The streams pass
 * a publication on even when it is nested in another or a subscriber throws, and ignore it once
 * disposed. The containers keep a current value, hand it to a new subscriber and stay silent when
 * an equal value is set. The last test fixes starting values.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Streams;
using R3;

namespace MZ.Corvane.Logic.Tests.Streams;

public sealed class StreamAndContainerTests
{
    [Fact]
    public void A_publication_inside_a_subscriber_reaches_everyone_before_the_outer_one_goes_on()
    {
        using var stream = new FindClueStream();
        var first = new ClueEntity { Id = "1" };
        var second = new ClueEntity { Id = "2" };
        var calls = new List<string>();
        stream.Stream.Subscribe(clue =>
        {
            calls.Add("A" + clue.Id);
            // Only the first clue publishes again; doing so for the second as well would recurse
            // without end.
            if (clue == first)
            {
                stream.OnNext(second);
            }
        });
        stream.Stream.Subscribe(clue => calls.Add("B" + clue.Id));

        stream.OnNext(first);

        // A publishes 2 while still handling 1, so B hears 2 before 1: a later subscriber cannot
        // take arrival order for publication order.
        Assert.Equal(["A1", "A2", "B2", "B1"], calls);
    }

    [Fact]
    public void A_throwing_subscriber_does_not_stop_the_subscribers_after_it()
    {
        using var stream = new OpenLocationStream();
        var received = new List<string>();
        // Subscribed first, so the exception comes before the other subscriber's turn. Two
        // publications show that neither the current nor the next one is lost.
        stream.Stream.Subscribe(_ => throw new InvalidOperationException("broken subscriber"));
        stream.Stream.Subscribe(received.Add);

        stream.OnNext("Hall");
        stream.OnNext("Yard");

        Assert.Equal(["Hall", "Yard"], received);
    }

    [Fact]
    public void A_disposed_stream_ignores_publications()
    {
        var stream = new SaveStream();
        var count = 0;
        stream.Stream.Subscribe(_ => count++);
        stream.OnNext();

        stream.Dispose();
        // Publishing after disposal must be a silent no-op; an exception here would fail the test.
        stream.OnNext();

        Assert.Equal(1, count);
    }

    [Fact]
    public void A_container_hands_its_value_to_new_subscribers_and_skips_equal_values()
    {
        using var container = new OpenedScreenContainer();
        var screen = new ScreenEntity { Id = "Hall.0001" };
        container.SetCurrentScreen(screen);
        var seen = new List<IScreenEntity?>();

        // The screen was set before this, so the first entry is the replayed value. Setting it
        // again adds nothing, while null is a value like others and gets through.
        container.CurrentScreen.Subscribe(seen.Add);
        container.SetCurrentScreen(screen);
        container.SetCurrentScreen(null);

        Assert.Equal([screen, null], seen);
    }

    [Fact]
    public void Text_values_compare_by_value()
    {
        var container = new SelectedMurdererContainer();
        var seen = new List<string?>();
        container.SelectedMurderer.Subscribe(seen.Add);

        container.SetSelectedMurderer("suspect.one");
        // Builds a separate object with the same characters, which a comparison by reference would
        // let through as a third entry.
        container.SetSelectedMurderer(new string("suspect.one".AsSpan()));

        Assert.Equal([null, "suspect.one"], seen);
    }

    [Fact]
    public void Initial_values_of_the_stateful_streams_and_containers()
    {
        using var hintLight = new HintLightStatusStream();
        using var gameEvents = new GameEventStream();
        var events = new List<int>();
        // This stream replays nothing on subscribing: the list later holds only the published
        // StartGame.
        gameEvents.Event.Subscribe(events.Add);
        var money = new PlayerMoneyContainer(new PlayerData { Money = 40 });

        Assert.False(hintLight.Value);
        hintLight.OnNext(true);
        gameEvents.OnNext(GameEvents.StartGame);

        Assert.True(hintLight.Value);
        Assert.Equal([GameEvents.StartGame], events);
        Assert.Equal(GameStatuses.Paused, new GameStatusContainer().Status.CurrentValue);
        Assert.Equal(40, money.Money.CurrentValue);
    }
}
