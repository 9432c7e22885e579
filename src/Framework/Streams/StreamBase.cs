using R3;

namespace MZ.Streams;

public class StreamBase<T> : IStream<T>
{
    private readonly Subject<T> _subject = new();

    public Observable<T> Stream => _subject;

    public virtual void OnNext(T value) => _subject.OnNext(value);

    public virtual IDisposable Subscribe(IObserver<T> observer) => _subject.AsSystemObservable().Subscribe(observer);

    /// <summary>Ends every subscription.</summary>
    public virtual void Dispose()
    {
        _subject.Dispose();
        GC.SuppressFinalize(this);
    }
}
