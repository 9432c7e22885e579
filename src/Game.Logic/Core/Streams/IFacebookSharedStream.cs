using R3;

namespace MZ.Corvane.Logic.Core.Streams;

/// <summary>Announces that the game was shared.</summary>
public interface IFacebookSharedStream : IDisposable
{
    /// <summary>Publishes true to every subscriber, in subscription order.</summary>
    void OnNext();

    Observable<bool> Stream { get; }
}
