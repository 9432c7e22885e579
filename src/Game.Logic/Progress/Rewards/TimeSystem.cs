/*
 * Adds fixed steps to the saved play time and runs the play-time handlers at intervals. Step does
 * nothing until HandleSessionStart sets the flag; from then on it advances PlayTime and compares
 * it with _nextHandleTime. Once past that mark it sets the next one, runs the handlers and asks
 * for a save. The mark is derived from PlayTime, so PostGameLoad must work it out again after a
 * load.
 */
using System.Globalization;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Diagnostics;
using R3;

namespace MZ.Corvane.Logic.Progress.Rewards;

/// <summary>
/// Counts play time on every fixed step once the session has started (menus and popups included) and, each time the
/// play time passes the next 30-second mark, runs every <see cref="IPlayTimeChangeHandler"/> and asks for a save. A
/// failing handler is reported and the others still run.
/// </summary>
internal sealed class TimeSystem : ITimeSystem, IPostGameLoadHandler, ISessionStartHandler, IDisposable
{
    private static readonly TimeSpan HandleStep = TimeSpan.FromSeconds(RewardConstants.PlayTimeStepSeconds);

    private readonly IPlayerData _playerData;
    private readonly IPlayTimeChangeHandler[] _handlers;
    private readonly ISaveStream _saveStream;
    private readonly IExceptionHandler _exceptionHandler;
    private readonly IMzLogger _logger;
    private readonly IDisposable _fixedUpdateDisposable;
    private TimeSpan _nextHandleTime;
    private bool _gameStarted;

    public TimeSystem(IPlayerData playerData, IPlayTimeChangeHandler[] handlers, ISaveStream saveStream,
        IFixedStepService fixedStepService, IExceptionHandler exceptionHandler, IMzLogger logger)
    {
        _playerData = playerData;
        _handlers = handlers.ToArray();
        _saveStream = saveStream;
        _exceptionHandler = exceptionHandler;
        _logger = logger;
        _nextHandleTime = playerData.PlayTime + HandleStep;
        _fixedUpdateDisposable = fixedStepService.Steps.Subscribe(this, static (step, system) => system.Step(step));
    }

    /// <summary>
    /// The constructor's mark may rest on the play time from before the load. With 600 seconds
    /// loaded, the next mark is 630.
    /// </summary>
    public void PostGameLoad() => _nextHandleTime = _playerData.PlayTime + HandleStep;

    public void HandleSessionStart(int sessionNumber)
    {
        _gameStarted = true;
        _logger.Info(RewardConstants.LogTag + "Loaded played time: " + _playerData.PlayTime.ToString("c", CultureInfo.InvariantCulture));
    }

    public void Dispose() => _fixedUpdateDisposable.Dispose();

    private void Step(TimeSpan step)
    {
        if (!_gameStarted)
        {
            return;
        }

        // Each step is rounded to whole milliseconds, halves away from zero, so 16.5 ms adds 17
        // ms.
        _playerData.PlayTime += TimeSpan.FromMilliseconds(Math.Round(step.TotalMilliseconds, MidpointRounding.AwayFromZero));
        var playTime = _playerData.PlayTime;
        // The time has to be past the mark; landing exactly on it waits for the next step.
        if (playTime <= _nextHandleTime)
        {
            return;
        }

        // Counted from the time reached, not from the old mark: passing 30 seconds at 30.02 puts
        // the next mark at 60.02. One very long step therefore causes a single run, not several to
        // catch up.
        _nextHandleTime = playTime + HandleStep;
        foreach (var handler in _handlers)
        {
            try
            {
                handler.HandleTimeChange(playTime);
            }
            catch (Exception exception)
            {
                _exceptionHandler.Handle(exception);
            }
        }

        // Asked for after the handlers, so the request also covers what they changed in the player
        // data.
        _saveStream.OnNext();
    }
}
