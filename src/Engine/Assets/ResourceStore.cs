using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Rendering;

namespace Pellorium.Engine.Assets;

/// <summary>
/// The resource store over a content folder. The asset type asked for picks the loader and so the extensions tried
/// (<see cref="AssetExtensions"/>). Assets are cached per path and type; those loaded straight through the store are
/// global and live as long as it, those loaded through a scope from <see cref="BeginScope"/> are released with it.
/// Built in: <see cref="TextAsset"/>, <see cref="BytesAsset"/>, <see cref="Rendering.ITexture"/> (size-only
/// <see cref="HeadlessTexture"/> until a backend registers its own loader) and, with a graphics factory,
/// <see cref="Rendering.IFont"/>. A missing file gives null and logs nothing. A damaged one (a loader's
/// <see cref="InvalidDataException"/>, an <see cref="IOException"/> such as a file over its size limit or one that is not
/// a regular file) is logged with its path and, unless its loader says otherwise, gives null exactly as a missing file
/// does; text keeps the error, since a missing and a broken layout or table call for different messages. Call it on the
/// loop thread.
/// </summary>
public sealed partial class ResourceStore : IResourceStore, IResourceScopeFactory, IDisposable
{
    private readonly Dictionary<Type, IAssetLoader> _loaders = new();
    private readonly Dictionary<AssetKey, AssetCacheEntry> _cache = new();
    private readonly SynchronizationContext _loopContext;
    private readonly bool _decodeOnWorkers;
    private readonly ILogger _logger;

    /// <param name="contentRoot">The content folder.</param>
    /// <param name="loopContext">The loop's context; asynchronous loads finish on it.</param>
    /// <param name="graphics">The backend's factory, or null when running headless.</param>
    /// <param name="decodeOnWorkers">False decodes asynchronous loads inline, still finishing them through the loop
    /// context on a later drain; tests use it to count frames exactly.</param>
    /// <param name="logger">Where damaged files are reported.</param>
    public ResourceStore(
        string contentRoot, SynchronizationContext loopContext, IGraphicsFactory? graphics = null, bool decodeOnWorkers = true,
        ILogger? logger = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(contentRoot);
        ContentRoot = Path.GetFullPath(contentRoot);
        _loopContext = loopContext;
        _decodeOnWorkers = decodeOnWorkers;
        _logger = logger ?? NullLogger.Instance;
        Register(new TextAssetLoader());
        Register(new BytesAssetLoader());
        Register(new HeadlessTextureLoader());
        if (graphics is not null)
        {
            Register(new FontLoader(graphics));
        }
    }

    public string ContentRoot { get; }

    /// <summary>The number of cached assets.</summary>
    public int CachedCount => _cache.Count;

    /// <summary>The pixels of the cached textures at four bytes each: what they hold on the graphics card.</summary>
    public long CachedTextureBytes
    {
        get
        {
            long bytes = 0;
            foreach (var entry in _cache.Values)
            {
                if (entry.Asset is ITexture texture)
                {
                    bytes += 4L * texture.Width * texture.Height;
                }
            }

            return bytes;
        }
    }

    /// <summary>Adds a loader, replacing the one for the same asset type.</summary>
    public void Register(IAssetLoader loader)
    {
        ArgumentNullException.ThrowIfNull(loader);
        _loaders[loader.AssetType] = loader;
    }

    public T? Load<T>(string path) where T : class => Load<T>(path, null);

    public Task<T?> LoadAsync<T>(string path, CancellationToken cancellationToken = default) where T : class =>
        LoadAsync<T>(path, null, cancellationToken);

    /// <summary>Every asset of type <typeparamref name="T"/> under the folder <paramref name="path"/>, and the one at
    /// <paramref name="path"/> itself when it names a file, ordered by path (ordinal); empty when there are none.
    /// "" is the whole content folder.</summary>
    public IReadOnlyList<T> LoadAll<T>(string path) where T : class => LoadAll<T>(path, null);

    public bool Exists(string path)
    {
        ResourcePath.Validate(path);
        return Resolve(path, AssetExtensions.Any) is not null;
    }

    public IResourceScope BeginScope() => new ResourceScope(this);

    /// <summary>Disposes every cached disposable asset, scoped or global.</summary>
    public void Dispose()
    {
        foreach (var entry in _cache.Values)
        {
            (entry.Asset as IDisposable)?.Dispose();
        }

        _cache.Clear();
    }

    internal T? Load<T>(string path, ResourceScope? scope) where T : class
    {
        ResourcePath.Validate(path);
        var key = new AssetKey(path, typeof(T));
        if (TryHold(key, scope, out var cached))
        {
            return (T)cached;
        }

        var loader = LoaderFor(typeof(T));
        if (Resolve(path, loader.Extensions) is not { } file)
        {
            return null;
        }

        var source = new AssetSource(path, file);
        object decoded;
        try
        {
            decoded = loader.Decode(source);
        }
        catch (Exception exception) when (IsDamage(exception))
        {
            return Damaged<T>(loader, source, exception);
        }

        return CreateAndAdd<T>(key, loader, source, decoded, scope);
    }

    internal Task<T?> LoadAsync<T>(string path, ResourceScope? scope, CancellationToken cancellationToken) where T : class
    {
        ResourcePath.Validate(path);
        if (cancellationToken.IsCancellationRequested)
        {
            return Task.FromCanceled<T?>(cancellationToken);
        }

        var key = new AssetKey(path, typeof(T));
        if (TryHold(key, scope, out var cached))
        {
            return Task.FromResult<T?>((T)cached);
        }

        var loader = LoaderFor(typeof(T));
        if (Resolve(path, loader.Extensions) is not { } file)
        {
            return Task.FromResult<T?>(null);
        }

        return LoadAsyncCore<T>(key, loader, new AssetSource(path, file), scope, cancellationToken);
    }

    internal IReadOnlyList<T> LoadAll<T>(string folder, ResourceScope? scope) where T : class
    {
        var normalized = ResourcePath.ValidateFolder(folder);
        var loader = LoaderFor(typeof(T));
        var result = new List<T>();
        foreach (var path in ListPaths(normalized, loader.Extensions))
        {
            if (Load<T>(path, scope) is { } asset)
            {
                result.Add(asset);
            }
        }

        return result;
    }

    /// <summary>Drops a scope's hold on <paramref name="key"/>; the last hold of a non-global asset releases it.</summary>
    internal void Release(AssetKey key)
    {
        if (!_cache.TryGetValue(key, out var entry))
        {
            return;
        }

        entry.ScopeCount--;
        if (entry.ScopeCount <= 0 && !entry.Global)
        {
            _cache.Remove(key);
            (entry.Asset as IDisposable)?.Dispose();
        }
    }

    private Task<T?> LoadAsyncCore<T>(
        AssetKey key, IAssetLoader loader, AssetSource source, ResourceScope? scope, CancellationToken cancellationToken)
        where T : class
    {
        // The caller awaits this very task and it is completed on the loop thread, so the caller's continuation runs
        // inline in the same drain instead of taking another trip through a queue.
        var finished = new TaskCompletionSource<T?>();
        if (_decodeOnWorkers)
        {
            _ = Task.Run(() => DecodeAndFinish(finished, key, loader, source, scope, cancellationToken), CancellationToken.None);
        }
        else
        {
            DecodeAndFinish(finished, key, loader, source, scope, cancellationToken);
        }

        return finished.Task;
    }

    private void DecodeAndFinish<T>(
        TaskCompletionSource<T?> finished, AssetKey key, IAssetLoader loader, AssetSource source, ResourceScope? scope,
        CancellationToken cancellationToken)
        where T : class
    {
        object? decoded = null;
        Exception? failure = null;
        try
        {
            if (!cancellationToken.IsCancellationRequested)
            {
                decoded = loader.Decode(source);
            }
        }
        catch (Exception exception)
        {
            failure = exception;
        }

        _loopContext.Post(
            _ =>
            {
                try
                {
                    if (failure is not null && IsDamage(failure) && loader.DamagedIsMissing)
                    {
                        Report(source, failure);
                        finished.TrySetResult(null);
                    }
                    else if (failure is not null)
                    {
                        finished.TrySetException(failure);
                    }
                    else if (cancellationToken.IsCancellationRequested || decoded is null || scope is { IsDisposed: true })
                    {
                        finished.TrySetCanceled(cancellationToken);
                    }
                    else if (TryHold(key, scope, out var cached))
                    {
                        // A load that finished in the meantime wins, so the path keeps one asset.
                        finished.TrySetResult((T)cached);
                    }
                    else
                    {
                        finished.TrySetResult(CreateAndAdd<T>(key, loader, source, decoded, scope));
                    }
                }
                catch (Exception exception)
                {
                    finished.TrySetException(exception);
                }
            },
            null);
    }

    /// <summary>A failure that is the file's fault, not the program's.</summary>
    private static bool IsDamage(Exception exception) =>
        exception is InvalidDataException or IOException or UnauthorizedAccessException or System.Text.DecoderFallbackException;

    private T? Damaged<T>(IAssetLoader loader, AssetSource source, Exception exception) where T : class
    {
        Report(source, exception);
        if (loader.DamagedIsMissing)
        {
            return null;
        }

        throw exception is InvalidDataException ? exception : new InvalidDataException($"'{source.FilePath}': {exception.Message}", exception);
    }

    private void Report(AssetSource source, Exception exception) =>
        _logger.Error("Assets", $"Damaged resource '{source.Path}' ({source.FilePath}): {exception.Message}");

    private T? CreateAndAdd<T>(AssetKey key, IAssetLoader loader, AssetSource source, object decoded, ResourceScope? scope)
        where T : class
    {
        object asset;
        try
        {
            asset = loader.Create(source, decoded);
        }
        catch (Exception exception) when (IsDamage(exception) || exception is ArgumentException)
        {
            return Damaged<T>(loader, source, exception);
        }

        return (T)Add(key, asset, scope);
    }

    private bool TryHold(AssetKey key, ResourceScope? scope, out object asset)
    {
        if (!_cache.TryGetValue(key, out var entry))
        {
            asset = null!;
            return false;
        }

        Hold(key, entry, scope);
        asset = entry.Asset;
        return true;
    }

    private object Add(AssetKey key, object asset, ResourceScope? scope)
    {
        var entry = new AssetCacheEntry(asset);
        _cache.Add(key, entry);
        Hold(key, entry, scope);
        return asset;
    }

    private static void Hold(AssetKey key, AssetCacheEntry entry, ResourceScope? scope)
    {
        if (scope is null)
        {
            entry.Global = true;
        }
        else if (scope.Track(key))
        {
            entry.ScopeCount++;
        }
    }

    /// <summary>Whether assets of <paramref name="type"/> can be loaded at all (a run without graphics has no
    /// texture or font loader).</summary>
    public bool HasLoaderFor(Type type) => _loaders.ContainsKey(type);

    private IAssetLoader LoaderFor(Type type) =>
        _loaders.TryGetValue(type, out var loader)
            ? loader
            : throw new InvalidOperationException($"No asset loader is registered for {type.FullName}");
}
