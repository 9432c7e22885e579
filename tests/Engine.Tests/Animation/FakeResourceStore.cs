/*
 * Serves objects from memory under exact, case-sensitive paths, so tests need no asset files.
 */
using Pellorium.Engine.Assets;

namespace Pellorium.Engine.Tests.Animation;

/// <summary>Serves assets from a dictionary and counts loads.</summary>
internal sealed class FakeResourceStore : IResourceStore
{
    public Dictionary<string, object> Assets { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// Goes up for misses and wrong types too, and for LoadAsync, which runs through Load; LoadAll
    /// and Exists leave it alone.
    /// </summary>
    public int Loads { get; private set; }

    public FakeResourceStore AddText(string path, string text)
    {
        Assets[path] = new TextAsset(path, text);
        return this;
    }

    public T? Load<T>(string path) where T : class
    {
        Loads++;
        // A missing path and an asset of another type both give null.
        return Assets.TryGetValue(path, out var asset) ? asset as T : null;
    }

    public Task<T?> LoadAsync<T>(string path, CancellationToken cancellationToken = default) where T : class =>
        Task.FromResult(Load<T>(path));

    public IReadOnlyList<T> LoadAll<T>(string path) where T : class => [];

    public bool Exists(string path) => Assets.ContainsKey(path);
}
