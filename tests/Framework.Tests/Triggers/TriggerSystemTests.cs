/*
 * Checks how a fired trigger travels from the invoker through the shared stream to the handlers
 * subscribed under its name. TriggerFixture supplies the wired objects, and its Seen list records
 * calls in order. The tests cover name matching, changes to the subscriptions during a dispatch,
 * failing handlers, copied ids and disposal.
 */
using MZ.Installers;
using MZ.Triggers;
using R3;

namespace MZ.Framework.Tests.Triggers;

public sealed class TriggerSystemTests
{
    /// <summary>
    /// Names match by exact case, so "Door" does not reach the "door" handlers.
    /// </summary>
    [Theory]
    [InlineData("door", new[] { "a:door/2", "b:door/2" })]
    [InlineData("bell", new[] { "c:bell/2" })]
    [InlineData("Door", new string[0])]
    [InlineData("window", new string[0])]
    [InlineData("", new string[0])]
    public void A_firing_reaches_the_handlers_of_its_exact_name_in_subscription_order(string fired, string[] expected)
    {
        using var fixture = new TriggerFixture();
        // Fired before anyone subscribes, and not replayed to those who do so later.
        fixture.Invoker.Invoke("door", 1, null);
        fixture.Record("door", "a");
        fixture.Record("bell", "c");
        fixture.Record("door", "b");
        // An empty name never matches, not even when the empty name itself is fired.
        fixture.Triggers.Subscribe("", _ => fixture.Seen.Add("empty name"));
        // A null handler is accepted without throwing, and the later firing is not disturbed by
        // it.
        fixture.Triggers.Subscribe("door", null);

        fixture.Invoker.Invoke(fired, 2, null);

        Assert.Equal(expected, fixture.Seen);
    }

    [Fact]
    public void The_same_handler_subscribed_twice_runs_twice_and_a_record_fires_with_amount_one_and_no_ids()
    {
        using var fixture = new TriggerFixture();
        var models = new List<TriggerModel>();
        Action<TriggerModel> handler = models.Add;
        fixture.Triggers.Subscribe("quest", handler);
        fixture.Triggers.Subscribe("quest", handler);

        fixture.Invoker.Invoke(new TriggerEntity { Id = "quest" });

        // The models are compared by value, so two separately built ones with equal contents
        // match.
        Assert.Equal(new[] { new TriggerModel("quest", 1, null), new TriggerModel("quest", 1, null) }, models);
    }

    [Fact]
    public void Subscribing_and_unsubscribing_during_a_dispatch_leave_that_dispatch_to_the_handlers_it_started_with()
    {
        using var fixture = new TriggerFixture();
        // Declared ahead of its subscription because the first handler has to capture it.
        IDisposable? third = null;
        fixture.Triggers.Subscribe("door", _ =>
        {
            fixture.Seen.Add("first");
            // Runs in both firings, so a second "late" is added during the second one. That
            // dispatch has already begun, which is why its log holds a single "late".
            fixture.Record("door", "late");
            third?.Dispose();
        });
        fixture.Record("door", "second");
        third = fixture.Record("door", "third");

        fixture.Invoker.Invoke("door", 1, null);
        fixture.Seen.Add("|");
        fixture.Invoker.Invoke("door", 1, null);

        // The handler removed mid-dispatch is skipped at once; the one added mid-dispatch first hears the next firing.
        Assert.Equal(new[] { "first", "second:door/1", "|", "first", "second:door/1", "late:door/1" }, fixture.Seen);
    }

    [Fact]
    public void A_disposed_subscription_stops_receiving_and_disposing_it_again_removes_no_other()
    {
        using var fixture = new TriggerFixture();
        var gone = fixture.Record("door", "gone");
        fixture.Record("door", "kept");

        gone.Dispose();
        // The second Dispose must find nothing to remove; taking out another "door" handler
        // instead would lose "kept".
        gone.Dispose();
        fixture.Invoker.Invoke("door", 3, null);

        Assert.Equal(new[] { "kept:door/3" }, fixture.Seen);
    }

    [Fact]
    public void A_failing_handler_ends_that_dispatch_its_error_is_reported_and_the_next_firing_reaches_everyone()
    {
        // R3 takes the handler when the dispatch subscribes, as the game installs its handler before any scene.
        var reported = new List<Exception>();
        ObservableSystem.RegisterUnhandledExceptionHandler(reported.Add);
        using var fixture = new TriggerFixture();
        var fail = true;
        fixture.Record("door", "before");
        fixture.Triggers.Subscribe("door", _ =>
        {
            if (fail)
            {
                throw new InvalidOperationException("broken handler");
            }
        });
        fixture.Record("door", "after");

        fixture.Invoker.Invoke("door", 1, null);
        fail = false;
        fixture.Invoker.Invoke("door", 2, null);

        // "after" misses the first firing because the handler ahead of it threw. The error goes to
        // the registered handler and not to the caller of Invoke, and the subscription survives
        // for the second firing.
        Assert.Equal(new[] { "before:door/1", "before:door/2", "after:door/2" }, fixture.Seen);
        Assert.Equal("broken handler", Assert.Single(reported).Message);
    }

    [Fact]
    public void Custom_ids_are_copied_so_neither_the_caller_nor_an_earlier_handler_can_change_what_a_handler_sees()
    {
        using var fixture = new TriggerFixture();
        var ids = new[] { "k1", "k2" };
        var seen = new List<string>();
        fixture.Triggers.Subscribe("door", model =>
        {
            // Edits the caller's array while the dispatch is running, and the next line edits this
            // handler's own copy. The second handler still sees k1 and k2, so neither array is the
            // one it receives.
            ids[0] = "caller edit";
            model.CustomIds![1] = "handler edit";
        });
        fixture.Triggers.Subscribe("door", model => seen.AddRange(model.CustomIds!));

        fixture.Invoker.Invoke("door", 1, ids);

        Assert.Equal(new[] { "k1", "k2" }, seen);
    }

    [Fact]
    public void Once_the_stream_is_disposed_nothing_is_dispatched_and_the_installer_binds_the_three_in_order()
    {
        var fixture = new TriggerFixture();
        fixture.Record("door", "a");
        fixture.Dispose();

        // Firing into a disposed stream is silently ignored rather than an error.
        fixture.Invoker.Invoke("door", 1, null);

        Assert.Empty(fixture.Seen);
        // Assert.Equal on sequences also compares positions, so reordering the installer's
        // bindings fails this test.
        Assert.Equal(
            new[] { typeof(TriggerStream), typeof(InvokeTriggerSystem), typeof(TriggerSystem) },
            MzTriggersInstaller.Config.Bindings.Select(binding => binding.Type));
    }
}
