using MZ.Corvane.Logic.Core.Interfaces;
using Pellorium.Engine.Assets;

namespace MZ.Corvane.Composition.Core;

/// <summary>
/// Serves game logic from the engine's resource store. Every path goes to the store unchanged, so its checks
/// (no rooted paths, no "..") apply to paths built from content ids; a text request reads a <see cref="TextAsset"/>.
/// </summary>
internal sealed class EngineResourceProvider : IResourceProvider
{
    private readonly IResourceStore _store;

    public EngineResourceProvider(IResourceStore store)
    {
        _store = store;
    }

    public T? Load<T>(string path) where T : class
    {
        if (typeof(T) == typeof(string))
        {
            return _store.Load<TextAsset>(path)?.Text as T;
        }

        return _store.Load<T>(path);
    }

    public async Task<T?> LoadAsync<T>(string path, CancellationToken cancellationToken = default) where T : class
    {
        if (typeof(T) == typeof(string))
        {
            var text = await _store.LoadAsync<TextAsset>(path, cancellationToken);
            return text?.Text as T;
        }

        return await _store.LoadAsync<T>(path, cancellationToken);
    }

    public IReadOnlyList<T> LoadAll<T>(string path) where T : class
    {
        if (typeof(T) == typeof(string))
        {
            return _store.LoadAll<TextAsset>(path).Select(asset => (T)(object)asset.Text).ToArray();
        }

        return _store.LoadAll<T>(path);
    }
}
