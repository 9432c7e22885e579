/*
 * Checks the timing of HeadlessHost and its routing of stray exceptions to the logger. One test
 * runs 60 frames and compares the frame clock with the time provider; the other installs the
 * process-wide handlers, causes an R3 subscriber failure and an unobserved task failure, and looks
 * for both in a MemoryLogger.
 */
using System.Runtime.CompilerServices;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Hosting;
using R3;

namespace Pellorium.Engine.Tests.Hosting;

public sealed class EngineHostTests
{
    [Fact]
    public void Headless_frames_step_the_clock_by_a_sixtieth_of_a_second()
    {
        using var host = new HeadlessHost();

        host.RunFrames(60);

        Assert.Equal(60, host.Clock.FrameCount);
        // The first frame has time 0, so the 60th reads 59/60, while the provider has moved on by
        // 60 steps of 1/60, a full second.
        Assert.Equal(59.0 / 60.0, host.Clock.Time, 5);
        Assert.Equal(1.0, host.TimeProvider.Elapsed.TotalSeconds, 5);
        Assert.Equal(HeadlessHost.DefaultStartUtc.AddSeconds(1), host.TimeProvider.GetUtcNow(), TimeSpan.FromMilliseconds(1));
    }

    [Fact]
    public void Process_handlers_route_subscriber_and_unobserved_task_failures_to_the_log()
    {
        var logger = new MemoryLogger();
        using var host = new HeadlessHost(logger);
        host.InstallProcessHandlers();
        var after = 0;
        using var subject = new Subject<int>();
        // Subscribed before the healthy one, so a count of 1 below shows that its exception did
        // not stop later subscribers.
        using var broken = subject.Subscribe(_ => throw new InvalidOperationException("subscriber"));
        using var healthy = subject.Subscribe(_ => after++);

        subject.OnNext(1);
        var lost = LoseFaultedTask();
        // A lost task failure is raised only when the task is finalized, so the test forces a
        // collection and waits for the finalizers before it reads the log.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Equal(1, after);
        Assert.Contains(logger.Entries, e => e.Tag == "R3" && e.Exception?.Message == "subscriber");
        Assert.Contains(logger.Entries, e => e.Exception is AggregateException a && a.InnerException?.Message == lost);
    }

    /// <summary>
    /// Inlining could keep the task reachable from the test's own frame, and then the collection
    /// would not free it.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static string LoseFaultedTask()
    {
        // The unobserved-exception event is shared by the whole process, so a unique text ties the
        // entry to this task.
        var message = $"lost {Guid.NewGuid():N}";
        _ = Task.FromException(new InvalidOperationException(message));
        return message;
    }
}
