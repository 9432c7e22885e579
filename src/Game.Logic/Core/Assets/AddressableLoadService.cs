using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Resources;
using R3;

namespace MZ.Corvane.Logic.Core.Assets;

internal sealed class AddressableLoadService : IAddressableLoadService
{
    private readonly IResourceLoadService _resourceLoadService;
    private readonly Dictionary<string, object> _cache = new(StringComparer.Ordinal);

    public AddressableLoadService(IResourceLoadService resourceLoadService) => _resourceLoadService = resourceLoadService;

    public Observable<T?> LoadAsync<T>(string path) where T : class => LoadOnce<T>(path);

    public Observable<T?> LoadDataAssetAsync<T>(string path) where T : class => LoadOnce<T>(path);

    public async Task<T?> Load<T>(string path) where T : class
    {
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }

        // An asset of another type cached under the path is passed over.
        if (_cache.TryGetValue(path, out var cached) && cached is T asset)
        {
            return asset;
        }

        return await LoadOnce<T>(path).FirstAsync().ConfigureAwait(true);
    }

    public object? GetFromCache(string path) => _cache.GetValueOrDefault(path);

    // The store's stream completes without a value for a missing asset; this one delivers that nothing too.
    private Observable<T?> LoadOnce<T>(string path) where T : class =>
        _resourceLoadService.LoadAsync<T>(path).Select(static asset => (T?)asset).DefaultIfEmpty(null).Take(1);
}
