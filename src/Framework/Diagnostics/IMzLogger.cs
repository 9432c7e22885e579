namespace MZ.Diagnostics;

/// <summary>
/// The framework's log sink. The framework cannot see the engine, so the game adapts its own logger to this.
/// Messages carry their bracketed tag at the front, e.g. "[Localization Manager]: ...".
/// </summary>
public interface IMzLogger
{
    void Log(MzLogLevel level, string message, Exception? exception = null);
}
