using R3;

namespace MZ.Corvane.Logic.Core.Development;

/// <summary>A source of log lines describing one kind of game event.</summary>
public interface IEventLogger
{
    Observable<string> Stream { get; }
}
