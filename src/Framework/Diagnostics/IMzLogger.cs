namespace MZ.Diagnostics;

/// <summary>
/// The one log contract of the framework and the game (logic, presenters, views); the composition adapts it to the
/// engine's log once. Framework messages carry their bracketed tag at the front, e.g. "[Localization Manager]: ...".
/// </summary>
public interface IMzLogger
{
    void Log(MzLogLevel level, string message, Exception? exception = null);
}
