using MZ.Corvane.Logic.Exploration.Interfaces;
using Pellorium.Engine.Assets;
using Pellorium.Engine.Rendering;

namespace MZ.Corvane.Composition.Core;

/// <summary>
/// Loads each screen picture in a resource scope of its own, so that releasing the hold disposes the texture unless
/// something else (a sprite of a layout) holds it too. Without scopes the pictures stay in the store's cache.
/// </summary>
public sealed class EngineScreenPictureLoader : IScreenPictureLoader<ITexture>
{
    private readonly IResourceStore _store;

    public EngineScreenPictureLoader(IResourceStore store)
    {
        _store = store;
    }

    public ScreenPicture<ITexture>? Load(string path)
    {
        if (_store is not IResourceScopeFactory scopes)
        {
            return _store.Load<ITexture>(path) is { } shared ? new ScreenPicture<ITexture>(shared, NoHold.Instance) : null;
        }

        var scope = scopes.BeginScope();
        try
        {
            if (scope.Load<ITexture>(path) is { } texture)
            {
                return new ScreenPicture<ITexture>(texture, scope);
            }
        }
        catch
        {
            scope.Dispose();
            throw;
        }

        scope.Dispose();
        return null;
    }

    public async Task<ScreenPicture<ITexture>?> LoadAsync(string path)
    {
        if (_store is not IResourceScopeFactory scopes)
        {
            return await _store.LoadAsync<ITexture>(path) is { } shared ? new ScreenPicture<ITexture>(shared, NoHold.Instance) : null;
        }

        var scope = scopes.BeginScope();
        try
        {
            if (await scope.LoadAsync<ITexture>(path) is { } texture)
            {
                return new ScreenPicture<ITexture>(texture, scope);
            }
        }
        catch
        {
            scope.Dispose();
            throw;
        }

        scope.Dispose();
        return null;
    }

    private sealed class NoHold : IDisposable
    {
        public static readonly NoHold Instance = new();

        public void Dispose()
        {
        }
    }
}
