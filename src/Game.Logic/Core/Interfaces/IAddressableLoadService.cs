using R3;

namespace MZ.Corvane.Logic.Core.Interfaces;

/// <summary>
/// The project-wide loader with a cache by path. Nothing fills the cache, so <see cref="GetFromCache"/> answers
/// nothing and its callers load on their own; the three loaders have no caller in the game.
/// </summary>
public interface IAddressableLoadService
{
    /// <summary>Starts the load and returns a stream that delivers its result once, nothing included, then completes.</summary>
    Observable<T?> LoadAsync<T>(string path) where T : class;

    /// <summary>As <see cref="LoadAsync{T}"/>, for data assets.</summary>
    Observable<T?> LoadDataAssetAsync<T>(string path) where T : class;

    /// <summary>The cached asset of that type, else the store's; nothing for an empty path.</summary>
    Task<T?> Load<T>(string path) where T : class;

    /// <summary>The cached asset for the path, or nothing.</summary>
    object? GetFromCache(string path);
}
