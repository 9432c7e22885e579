namespace MZ.Corvane.Logic.Core.Interfaces;

/// <summary>
/// The platform's resource store as game logic sees it: relative paths without extension, '/' as separator. The
/// implementation passes every path to the store unchanged, so the store's checks (no rooted paths, no "..") apply
/// to every id and name that content turns into a path. Asking for <see cref="string"/> loads the text of a text
/// resource.
/// </summary>
public interface IResourceProvider
{
    /// <summary>The asset, or null when there is none of that type at the path.</summary>
    T? Load<T>(string path) where T : class;

    /// <summary>Completes on the loop thread with the asset, or with null when there is none.</summary>
    Task<T?> LoadAsync<T>(string path, CancellationToken cancellationToken = default) where T : class;

    /// <summary>Every asset of that type at or under the folder, in path order.</summary>
    IReadOnlyList<T> LoadAll<T>(string path) where T : class;
}
