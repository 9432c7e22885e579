using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Diagnostics;
using R3;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class ScreenPauseSystem : IScreenPauseSystem, IDisposable
{
    private readonly IMzLogger _logger;
    private readonly ReactiveProperty<bool> _isPaused = new(false);
    private int _pauseCounter;
    private bool _disposed;

    public ScreenPauseSystem(IMzLogger logger)
    {
        _logger = logger;
    }

    public bool IsPaused => _isPaused.Value;

    public ReadOnlyReactiveProperty<bool> IsPausedStream => _isPaused;

    public void StartPause()
    {
        // Pause views report their hiding while their scene unloads, after this system went with it.
        if (_disposed)
        {
            return;
        }

        _logger.Info("StartPause");
        _pauseCounter++;
        _isPaused.Value = _pauseCounter > 0;
    }

    public void StopPause()
    {
        if (_disposed)
        {
            return;
        }

        _logger.Info("StopPause");
        if (_pauseCounter == 0)
        {
            // A negative count would let taps through while a pause view is still open.
            _logger.Error("[Pause] StopPause without a matching StartPause; the pause count stays at 0");
            return;
        }

        _pauseCounter--;
        _isPaused.Value = _pauseCounter > 0;
    }

    public void Dispose()
    {
        _disposed = true;
        _isPaused.Dispose();
    }
}
