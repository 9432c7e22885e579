using MZ.Diagnostics;
using MZ.Resources;
using Pellorium.Engine.Assets;
using R3;

namespace MZ.Corvane.Composition.Core;

/// <summary>
/// The game's and the framework's resource port over the engine's store. Paths go to the store unchanged, so its
/// checks apply to paths built from content ids; a text request reads a <see cref="TextAsset"/>.
/// </summary>
public sealed class EngineResourceLoadService : IResourceLoadService
{
    private readonly IResourceStore _store;
    private readonly IMzLogger _logger;

    public EngineResourceLoadService(IResourceStore store, IMzLogger logger)
    {
        _store = store;
        _logger = logger;
    }

    public T Load<T>(string path) where T : class => TryLoad<T>(path) ?? throw new ArgumentException(WrongPath<T>(path));

    public T? TryLoad<T>(string path) where T : class =>
        typeof(T) == typeof(string) ? _store.Load<TextAsset>(path)?.Text as T : _store.Load<T>(path);

    public T[] LoadAll<T>(string path) where T : class =>
        typeof(T) == typeof(string)
            ? _store.LoadAll<TextAsset>(path).Select(asset => (T)(object)asset.Text).ToArray()
            : _store.LoadAll<T>(path).ToArray();

    public Observable<T> LoadAsync<T>(string path) where T : class
    {
        var subject = new ReplaySubject<T>(1);
        _ = DeliverAsync(path, subject);
        return subject;
    }

    private static string WrongPath<T>(string path) => $"Wrong path '{path}' for '{typeof(T).FullName}'";

    private async Task<T?> LoadFromStoreAsync<T>(string path) where T : class
    {
        if (typeof(T) == typeof(string))
        {
            var text = await _store.LoadAsync<TextAsset>(path);
            return text?.Text as T;
        }

        return await _store.LoadAsync<T>(path);
    }

    // A stream that never completes would leave its subscribers waiting forever, so every outcome completes it.
    private async Task DeliverAsync<T>(string path, ReplaySubject<T> subject) where T : class
    {
        T? asset = null;
        try
        {
            asset = await LoadFromStoreAsync<T>(path);
            if (asset is null)
            {
                _logger.Error(WrongPath<T>(path));
            }
        }
        catch (Exception exception)
        {
            _logger.Error(WrongPath<T>(path), exception);
        }

        if (asset is not null)
        {
            subject.OnNext(asset);
        }

        subject.OnCompleted();
    }
}
