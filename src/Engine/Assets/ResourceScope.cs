/*
 * Forwards loads to the shared store, passing itself so that the store calls Track for each asset
 * it hands out, cached or new. Dispose then gives back one hold per tracked key.
 */
namespace Pellorium.Engine.Assets;

/// <summary>A scope of <see cref="ResourceStore"/>; see <see cref="IResourceScope"/>.</summary>
internal sealed class ResourceScope : IResourceScope
{
    private readonly ResourceStore _store;
    /// <summary>
    /// A key loaded twice is added once, so the store's ScopeCount rises by one and the single
    /// Release balances it.
    /// </summary>
    private readonly HashSet<AssetKey> _held = new();

    public ResourceScope(ResourceStore store)
    {
        _store = store;
    }

    public bool IsDisposed { get; private set; }

    public T? Load<T>(string path) where T : class
    {
        ThrowIfDisposed();
        return _store.Load<T>(path, this);
    }

    public Task<T?> LoadAsync<T>(string path, CancellationToken cancellationToken = default) where T : class
    {
        ThrowIfDisposed();
        return _store.LoadAsync<T>(path, this, cancellationToken);
    }

    public IReadOnlyList<T> LoadAll<T>(string path) where T : class
    {
        ThrowIfDisposed();
        return _store.LoadAll<T>(path, this);
    }

    public bool Exists(string path) => _store.Exists(path);

    public void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }

        // An asynchronous load still decoding checks this flag before taking a hold, and is
        // cancelled instead of leaving one that nothing would release.
        IsDisposed = true;
        foreach (var key in _held)
        {
            _store.Release(key);
        }

        _held.Clear();
    }

    /// <summary>Records a hold on <paramref name="key"/>; false when this scope already holds it.</summary>
    internal bool Track(AssetKey key) => _held.Add(key);

    private void ThrowIfDisposed() => ObjectDisposedException.ThrowIf(IsDisposed, this);
}
