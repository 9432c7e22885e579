/*
 * Checks what a DiContainer disposes, in which order, and what happens when a Dispose throws. The
 * Tracked classes write their names to a BuildLog when constructed and again when disposed, so
 * each test compares two texts. The order expected is the reverse of the build order, so an object
 * is released before the things built ahead of it.
 */
using Pellorium.Engine.Composition;
using Pellorium.Engine.Diagnostics;

namespace Pellorium.Engine.Tests.Composition;

public sealed class DiContainerDisposalTests
{
    [Fact]
    public void Dispose_releases_what_the_container_built_in_reverse_build_order_and_nothing_else()
    {
        var log = new BuildLog();
        var parent = new DiContainer();
        parent.BindInstance(log);
        parent.SelfBind<ParentOwned>();
        parent.Start();
        // Built by the test and only handed to the container, so the container must leave it
        // undisposed.
        var ready = new ReadyMade(log);
        var child = new DiContainer(parent, null);
        child.BindInstanceSelf(ready);
        child.SelfBind<First>();
        child.SelfBind<Second>();
        child.SelfBind<Lazy>(lazy: true);
        child.Start();
        // Resolving builds Lazy after the eager bindings, which makes it the first to be disposed.
        child.Resolve<Lazy>();

        child.Dispose();
        // The second call must change nothing; a repeated disposal would show as extra names in
        // the log.
        child.Dispose();

        Assert.Equal("ParentOwned,ReadyMade,First,Second,Lazy", log.BuiltText);
        Assert.Equal("Lazy,Second,First", log.DisposedText);
    }

    [Fact]
    public void Throwing_dispose_is_logged_and_the_others_still_run()
    {
        var log = new BuildLog();
        var logger = new MemoryLogger();
        var container = new DiContainer(logger);
        container.BindInstance(log);
        container.SelfBind<First>();
        container.SelfBind<Faulty>();
        container.SelfBind<Second>();
        container.Start();

        container.Dispose();

        // Faulty throws in the middle, and First after it is still disposed.
        Assert.Equal("Second,Faulty,First", log.DisposedText);
        var entry = Assert.Single(logger.Entries);
        Assert.Equal(LogLevel.Error, entry.Level);
        Assert.Contains("Faulty", entry.Message);
        Assert.IsType<InvalidOperationException>(entry.Exception);
    }

    [Fact]
    public void Without_a_logger_dispose_failures_are_thrown_after_every_dispose_ran()
    {
        var log = new BuildLog();
        var container = new DiContainer();
        container.BindInstance(log);
        container.SelfBind<Faulty>();
        container.SelfBind<First>();
        container.Start();

        // With no logger to report to, the failure is held until the remaining objects are
        // disposed and then thrown inside an AggregateException.
        var error = Assert.Throws<AggregateException>(container.Dispose);

        Assert.Equal("First,Faulty", log.DisposedText);
        Assert.IsType<InvalidOperationException>(Assert.Single(error.InnerExceptions));
    }

    /// <summary>
    /// Logs the concrete class name at both ends of an object's life. Dispose is virtual so that
    /// Faulty can add a failure.
    /// </summary>
    private abstract class Tracked : IDisposable
    {
        private readonly BuildLog _log;

        protected Tracked(BuildLog log)
        {
            _log = log;
            log.Built.Add(GetType().Name);
        }

        public virtual void Dispose() => _log.Disposed.Add(GetType().Name);
    }

    private sealed class ParentOwned(BuildLog log) : Tracked(log);

    private sealed class ReadyMade(BuildLog log) : Tracked(log);

    private sealed class First(BuildLog log) : Tracked(log);

    private sealed class Second(BuildLog log) : Tracked(log);

    private sealed class Lazy(BuildLog log) : Tracked(log);

    private sealed class Faulty(BuildLog log) : Tracked(log)
    {
        public override void Dispose()
        {
            // Records the name before throwing, so the log shows that this Dispose was reached.
            base.Dispose();
            throw new InvalidOperationException("dispose failed");
        }
    }
}
