using R3;

namespace MZ.Streams;

/// <summary>
/// An event stream over one subject. <see cref="OnNext"/> delivers synchronously to every subscriber in
/// subscription order; a value published inside a subscriber reaches everyone before the outer one goes on.
/// </summary>
public interface IStream<T> : IObservable<T>, IDisposable
{
    /// <summary>The stream for R3 operators.</summary>
    Observable<T> Stream { get; }

    void OnNext(T value);
}
