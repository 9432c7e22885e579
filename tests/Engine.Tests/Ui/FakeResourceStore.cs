/*
 * Stands in for the asset store with a dictionary, so a test can seed assets and then see how
 * often each path was requested.
 */
using Pellorium.Engine.Assets;

namespace Pellorium.Engine.Tests.Ui;

/// <summary>Assets by path in memory; counts loads per path.</summary>
internal sealed class FakeResourceStore : IResourceStore
{
    private readonly Dictionary<string, object> _assets = [];

    public Dictionary<string, int> Loads { get; } = [];

    public FakeResourceStore Add(string path, object asset)
    {
        _assets[path] = asset;
        return this;
    }

    /// <summary>
    /// A miss or an asset of another type gives null but still counts as a load. LoadAsync counts
    /// too, because it calls this method.
    /// </summary>
    public T? Load<T>(string path) where T : class
    {
        Loads[path] = Loads.GetValueOrDefault(path) + 1;
        return _assets.TryGetValue(path, out var asset) ? asset as T : null;
    }

    public Task<T?> LoadAsync<T>(string path, CancellationToken cancellationToken = default) where T : class =>
        Task.FromResult(Load<T>(path));

    public IReadOnlyList<T> LoadAll<T>(string path) where T : class =>
        _assets.Where(pair => pair.Key.StartsWith(path, StringComparison.Ordinal)).Select(pair => pair.Value).OfType<T>().ToList();

    public bool Exists(string path) => _assets.ContainsKey(path);
}
