using R3;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>Counts the open pause views; taps are dropped while the count is above 0.</summary>
public interface IScreenPauseSystem
{
    bool IsPaused { get; }

    void StartPause();

    /// <summary>Lowers the count; an unbalanced stop is logged and leaves it at 0.</summary>
    void StopPause();

    ReadOnlyReactiveProperty<bool> IsPausedStream { get; }
}
