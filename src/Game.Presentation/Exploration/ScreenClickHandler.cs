/*
 * Filters clicks on the screen picture and offers the accepted ones to the click handlers. The
 * constructor registers OnClick on each container that has a screen. OnClick drops a click while
 * the game is not playing or is paused, when it missed the picture, or when it follows an accepted
 * click too closely. A click that passes is first written to the particle container, then given to
 * the handlers until one claims it.
 */
using System.Numerics;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Presentation.Exploration.Interfaces;

namespace MZ.Corvane.Presentation.Exploration;

internal sealed class ScreenClickHandler : IScreenClickHandler
{
    /// <summary>
    /// In seconds, counted from the last accepted click: after one at 5.00, a click at 5.05 is
    /// dropped and one at 5.20 passes.
    /// </summary>
    public const float MinClickDelay = 0.1f;

    private readonly IScreenClickHandleSystem[] _handlers;
    private readonly IGameStatusContainer _gameStatusContainer;
    private readonly IScreenPauseSystem _screenPauseSystem;
    private readonly IParticleContainer _particleContainer;
    private readonly TimeProvider _timeProvider;
    private readonly IExceptionHandler _exceptionHandler;
    private readonly long _start;
    private float _lastClickTime;

    public ScreenClickHandler(
        IScreenClickHandleSystem[] handlers,
        IGameStatusContainer gameStatusContainer,
        IScreenPauseSystem screenPauseSystem,
        IParticleContainer particleContainer,
        ICurrentScreenViewContainer[] screenViewContainers,
        TimeProvider timeProvider,
        IExceptionHandler exceptionHandler)
    {
        // A stable sort: equal priorities keep their binding order.
        _handlers = handlers.OrderBy(handler => handler.Priority).ToArray();
        _gameStatusContainer = gameStatusContainer;
        _screenPauseSystem = screenPauseSystem;
        _particleContainer = particleContainer;
        _timeProvider = timeProvider;
        _exceptionHandler = exceptionHandler;
        _start = timeProvider.GetTimestamp();
        foreach (var container in screenViewContainers)
        {
            container.Screen?.SetOnClick(OnClick);
        }
    }

    internal void OnClick(ScreenClick click)
    {
        if (_gameStatusContainer.Status.CurrentValue != GameStatuses.Playing || _screenPauseSystem.IsPaused)
        {
            return;
        }

        // Matches the sentinel with a tolerance instead of exact equality: a squared distance of
        // 1e-10 is a distance of 0.00001.
        if (Vector2.DistanceSquared(click.Point, ScreenClick.Sentinel) < 1e-10f)
        {
            return;
        }

        var now = (float)_timeProvider.GetElapsedTime(_start).TotalSeconds;
        if (now - _lastClickTime < MinClickDelay)
        {
            return;
        }

        _particleContainer.ScreenParticleAnchor = click.Point;
        _particleContainer.Available = true;
        _particleContainer.LastInputPosition = click.PointerPosition;
        // Set only for accepted clicks, so rejected ones do not lengthen the wait, and set before
        // the handlers run, so a click counts even when no handler claims it or one throws.
        _lastClickTime = now;
        try
        {
            foreach (var handler in _handlers)
            {
                // True claims the click, so handlers with a higher Priority value are not asked.
                if (handler.HandleClick(click.Point))
                {
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            // A broken hotspot ends this tap only; later taps are handled as usual.
            _exceptionHandler.Handle(exception);
        }
    }
}
