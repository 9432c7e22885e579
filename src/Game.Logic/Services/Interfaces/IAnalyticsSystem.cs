namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>
/// The one way game code reaches the analytics services. Every event gets "Current Story" appended unless the
/// caller put it in; each service receives the call in binding order. A service that throws is logged and skipped,
/// so analytics never breaks play. Main thread only.
/// </summary>
public interface IAnalyticsSystem
{
    void LogEvent(string eventName);

    /// <summary>The map is the caller's, insertion-ordered; the fan-out adds to it.</summary>
    void LogEvent(string eventName, OrderedDictionary<string, string?> eventParams);

    void SetCurrentGameScreen(string screenName, string screenClass);

    void SetUserProperty(string name, string value);
}
