/*
 * Checks what `Forget` does with a task nobody awaits: a failure is logged as an error, while
 * success and cancellation stay silent. The tasks are started through `Context.Post`, so they
 * begin inside a frame and finish in later ones.
 */
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Hosting;
using Pellorium.Engine.Loop;

namespace Pellorium.Engine.Tests.Loop;

public sealed class TaskExtensionsTests
{
    [Fact]
    public void A_failing_unawaited_task_is_logged_with_its_exception_on_the_loop()
    {
        var logger = new MemoryLogger();
        using var host = new HeadlessHost(logger);
        var failure = new InvalidOperationException("lost");
        host.Context.Post(_ => FailLater().Forget(logger, "Scene"), null);

        host.RunFrames(3);

        var entry = Assert.Single(logger.Entries);
        Assert.Equal(LogLevel.Error, entry.Level);
        Assert.Equal("Scene", entry.Tag);
        // The log entry holds the very exception that was thrown, not an `AggregateException`
        // around it.
        Assert.Same(failure, entry.Exception);
        return;

        async Task FailLater()
        {
            // Moves the failure past the first await, so `Forget` receives a task that is still
            // running.
            await host.Frames.Next();
            throw failure;
        }
    }

    [Fact]
    public void A_cancelled_or_successful_unawaited_task_logs_nothing()
    {
        var logger = new MemoryLogger();
        using var host = new HeadlessHost(logger);
        using var cancellation = new CancellationTokenSource();
        host.Context.Post(_ =>
        {
            host.Frames.Delay(5, cancellation.Token).Forget(logger);
            host.Frames.Delay(1).Forget(logger);
        }, null);

        // This step runs the posted item and starts both delays. The cancellation then ends the
        // five-frame delay early, and the following frames let the one-frame delay complete.
        host.Step();
        cancellation.Cancel();
        host.RunFrames(6);

        Assert.Empty(logger.Entries);
    }
}
