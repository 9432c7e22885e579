namespace MZ.Diagnostics;

/// <summary>Severity of a framework log line; the game maps it onto its own log levels.</summary>
public enum MzLogLevel
{
    Debug = 0,
    Info = 1,
    Warning = 2,
    Error = 3,
}
