/*
 * Checks how work reaches the loop thread through the host's synchronization context. `Post`
 * queues an item that a later frame runs, while `Send` either runs it inline or blocks the calling
 * thread until a frame has run it. Since frames advance only on request, a test can look at the
 * queue before it drains.
 */
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Hosting;

namespace Pellorium.Engine.Tests.Loop;

public sealed class MainThreadSynchronizationContextTests
{
    [Fact]
    public async Task Work_posted_from_other_threads_runs_on_the_loop_in_order_past_a_failing_item()
    {
        var logger = new MemoryLogger();
        using var host = new HeadlessHost(logger);
        var ran = new List<(int Item, int Thread)>();

        await Task.Run(() =>
        {
            host.Context.Post(_ => ran.Add((1, Environment.CurrentManagedThreadId)), null);
            host.Context.Post(_ => throw new InvalidOperationException("posted"), null);
            host.Context.Post(_ => ran.Add((2, Environment.CurrentManagedThreadId)), null);
        });
        Assert.Empty(ran);

        // Read after the await, since the test may resume on a different thread; the loop thread
        // here is the one that calls `Step`.
        var loopThread = Environment.CurrentManagedThreadId;
        host.Step();

        Assert.Equal([(1, loopThread), (2, loopThread)], ran);
        // The failing item sits between the two good ones, so its error must be logged without
        // stopping the drain.
        Assert.Equal("posted", Assert.Single(logger.Entries).Exception?.Message);
    }

    [Fact]
    public void Work_posted_while_the_queue_drains_runs_in_the_next_frame()
    {
        using var host = new HeadlessHost();
        var frames = new List<long>();
        host.Context.Post(_ =>
        {
            frames.Add(host.Clock.FrameCount);
            // An item posted during the drain waits for the next frame, so work that keeps posting
            // itself cannot hold a frame open.
            host.Context.Post(_ => frames.Add(host.Clock.FrameCount), null);
        }, null);

        host.RunFrames(2);

        Assert.Equal([1, 2], frames);
    }

    [Fact]
    public async Task Send_runs_inline_on_the_loop_and_waits_for_the_loop_from_another_thread()
    {
        using var host = new HeadlessHost();
        var inline = false;
        host.Context.Send(_ => inline = true, null);
        Assert.True(inline);

        var sent = Task.Run(() => host.Context.Send(_ => throw new InvalidOperationException("sent"), null));
        // Waits until the worker's item is queued, since stepping earlier would run an empty queue
        // and leave the sender blocked. There is no await before the step, so the frame runs on
        // the thread that created the host.
        Assert.True(SpinWait.SpinUntil(() => host.Context.PendingCount > 0, TimeSpan.FromSeconds(10)));
        Assert.False(sent.IsCompleted);

        host.Step();

        // The exception travels back to the thread that called `Send` and surfaces through its
        // task.
        var error = await Assert.ThrowsAsync<InvalidOperationException>(() => sent);
        Assert.Equal("sent", error.Message);
    }
}
