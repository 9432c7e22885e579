using R3;

namespace MZ.Corvane.Logic.Core.Streams;

public static class NotNullObservableExtension
{
    /// <summary>The stream without its null values.</summary>
    public static Observable<T> NotNull<T>(this Observable<T?> stream)
        where T : class => stream.Where(static value => value is not null)!;
}
