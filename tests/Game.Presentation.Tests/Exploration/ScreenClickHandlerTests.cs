/*
 * Checks how a tap on the screen reaches the click handlers. Start wires a ScreenClickHandler to a
 * fake screen, and Tap raises a click that passes the status, pause and time checks before it is
 * offered to the handlers by priority. The fake handlers write their names into one shared list,
 * so its order shows who was asked and who was not. Time moves only when a test advances the fake
 * clock.
 */
using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Presentation.Exploration;
using MZ.Corvane.Presentation.Exploration.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Tests.Exploration;

public sealed class ScreenClickHandlerTests
{
    private static readonly Vector2 Point = new(0.5f, 0.5f);
    private readonly FakeTimeProvider _time = new();
    private readonly GameStatusContainer _status = new();
    private readonly FakePause _pause = new();
    private readonly FakeParticles _particles = new();
    private readonly Errors _errors = new();
    /// <summary>
    /// Shared by the handlers of a test; an entry means "was asked", not "took the tap".
    /// </summary>
    private readonly List<string> _offered = new();

    [Fact]
    public void A_tap_is_offered_by_ascending_priority_until_a_handler_takes_it()
    {
        // Passed out of order on purpose. Sorted, 0 and 10 refuse and 20 takes the tap, so "empty"
        // at 1000 is not asked.
        var screen = Start(new Handler("empty", 1000, true, _offered), new Handler("clue", 20, true, _offered),
            new Handler("riddle", 0, false, _offered), new Handler("transition", 10, false, _offered));

        Tap(screen);

        Assert.Equal(["riddle", "transition", "clue"], _offered);
        Assert.Equal(Point, _particles.ScreenParticleAnchor);
        Assert.True(_particles.Available);
    }

    [Fact]
    public void Taps_are_dropped_while_paused_or_not_playing_and_too_soon_after_the_last_accepted_one()
    {
        var screen = Start(new Handler("any", 0, true, _offered));
        _status.SetStatus(GameStatuses.Paused);
        Tap(screen);
        _status.SetStatus(GameStatuses.Playing);
        _pause.IsPaused = true;
        Tap(screen);
        _pause.IsPaused = false;
        Assert.Empty(_offered);

        // No time has passed since the refused taps, so taking this one shows that a refused tap
        // does not start the waiting time.
        Tap(screen);
        _time.Advance(TimeSpan.FromSeconds(0.05));
        Tap(screen);
        // Now 0.12 s after the accepted tap but only 0.07 s after the dropped one. The tap passes
        // because the gap of a tenth of a second is measured from the accepted tap.
        _time.Advance(TimeSpan.FromSeconds(0.07));
        Tap(screen);
        screen.Click(new ScreenClick(ScreenClick.Sentinel, Vector2.Zero));

        Assert.Equal(["any", "any"], _offered);
    }

    [Fact]
    public void A_handler_that_throws_ends_only_its_tap()
    {
        // "broken" would refuse by its flag but throws first, so "empty" is not reached and the
        // exception goes to the error handler.
        var screen = Start(new Handler("broken", 0, false, _offered, fail: true), new Handler("empty", 1000, true, _offered));

        Tap(screen);
        // Long enough to clear the minimum gap, so the second tap tests recovery and not the time
        // check.
        _time.Advance(TimeSpan.FromSeconds(1));
        Tap(screen);

        Assert.Equal(["broken", "broken"], _offered);
        Assert.Equal(2, _errors.Count);
    }

    private FakeScreen Start(params IScreenClickHandleSystem[] handlers)
    {
        var screen = new FakeScreen();
        _status.SetStatus(GameStatuses.Playing);
        // The instance is not kept: the handler hooks itself to the screen while it is built, and
        // clicks reach it from there.
        _ = new ScreenClickHandler(handlers, _status, _pause, _particles, [screen], _time, _errors);

        // A tap in the first tenth of a second of the scene is dropped, as any tap that close to the last one.
        _time.Advance(TimeSpan.FromSeconds(1));
        return screen;
    }

    private static void Tap(FakeScreen screen) => screen.Click(new ScreenClick(Point, new Vector2(10, 20)));

    private sealed class Handler(string name, int priority, bool takes, List<string> offered, bool fail = false) : IScreenClickHandleSystem
    {
        public int Priority => priority;

        public bool HandleClick(Vector2 point)
        {
            // Recorded before the outcome, so a handler that throws still shows up in the list.
            offered.Add(name);
            return fail ? throw new ArgumentException("Unknown array size") : takes;
        }
    }

    private sealed class FakePause : IScreenPauseSystem
    {
        public bool IsPaused { get; set; }

        /// <summary>
        /// Builds a new stream on each read, holding the value of that moment. Setting IsPaused
        /// later does not push anything to an earlier subscriber.
        /// </summary>
        public ReadOnlyReactiveProperty<bool> IsPausedStream => new ReactiveProperty<bool>(IsPaused);

        public void StartPause()
        {
        }

        public void StopPause()
        {
        }
    }

    private sealed class FakeParticles : IParticleContainer
    {
        public Vector2 ScreenParticleAnchor { get; set; }

        public Vector2 LastInputPosition { get; set; }

        public bool Available { get; set; }
    }

    private sealed class Errors : IExceptionHandler
    {
        public int Count { get; private set; }

        public void Handle(Exception exception) => Count++;
    }
}
