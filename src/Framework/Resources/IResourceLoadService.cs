using R3;

namespace MZ.Resources;

/// <summary>
/// The one way game code and the framework reach the resource store: relative paths without extension, '/' as the
/// separator. Every path goes to the store unchanged, so its checks (no rooted paths, no "..") apply to every id and
/// name that content turns into a path. Asking for <see cref="string"/> loads the text of a text resource.
/// </summary>
public interface IResourceLoadService
{
    /// <summary>Loads synchronously; throws <see cref="ArgumentException"/> "Wrong path '{0}' for '{1}'" when missing.</summary>
    T Load<T>(string path) where T : class;

    /// <summary>The asset, or null when there is none of that type at the path; a missing resource is no error.</summary>
    T? TryLoad<T>(string path) where T : class;

    /// <summary>Every asset of that type at or under the path, in path order, possibly none.</summary>
    T[] LoadAll<T>(string path) where T : class;

    /// <summary>Starts the load at once and returns a stream that delivers the asset once and completes. A missing
    /// asset (or a refused path) is logged and the stream completes without a value. The value is kept for late
    /// subscribers.</summary>
    Observable<T> LoadAsync<T>(string path) where T : class;
}
