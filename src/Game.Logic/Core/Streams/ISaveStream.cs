using R3;

namespace MZ.Corvane.Logic.Core.Streams;

/// <summary>The only way to request a save of the player data. The scene's save system writes it 30 frames after the first request; requests made while one is pending are dropped.</summary>
public interface ISaveStream : IDisposable
{
    /// <summary>Publishes true to every subscriber, in subscription order.</summary>
    void OnNext();

    Observable<bool> Stream { get; }
}
