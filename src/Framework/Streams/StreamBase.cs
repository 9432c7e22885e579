using R3;

namespace MZ.Streams;

public class StreamBase<T> : IStream<T>
{
    private readonly Subject<T> _subject = new();

    public Observable<T> Stream => _subject;

    /// <summary>Publishes to every subscriber; after <see cref="Dispose"/> it does nothing, so a subscriber that
    /// outlives its scene and publishes later cannot crash the next scene.</summary>
    public virtual void OnNext(T value)
    {
        if (!_subject.IsDisposed)
        {
            _subject.OnNext(value);
        }
    }

    public virtual IDisposable Subscribe(IObserver<T> observer) => _subject.AsSystemObservable().Subscribe(observer);

    /// <summary>Ends every subscription.</summary>
    public virtual void Dispose()
    {
        _subject.Dispose();
        GC.SuppressFinalize(this);
    }
}
