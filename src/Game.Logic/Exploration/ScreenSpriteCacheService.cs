using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Logic.Exploration;

/// <summary>
/// Screen pictures by state id, at most <see cref="Capacity"/> of them: the least recently used picture is released
/// when another is stored, and every picture is released when the scene's container disposes the cache, so texture
/// memory follows the cache and not the number of screens visited.
/// </summary>
internal sealed class ScreenSpriteCacheService<TSprite> : IScreenSpriteCacheRepository<TSprite>, IScreenSpriteLoadCacheService, IDisposable
    where TSprite : class
{
    /// <summary>The current screen, its neighbours (at most four arrows and a few hotspots) and the way back.</summary>
    public const int Capacity = 12;

    private readonly IScreenPictureLoader<TSprite> _loader;
    private readonly IScreenSpritePathRepository _pathRepository;
    private readonly IScreenAdditionalStateService _screenStateService;
    private readonly IMzLogger _logger;
    private readonly Dictionary<string, LinkedListNode<Entry>> _cache = new(StringComparer.Ordinal);
    private readonly LinkedList<Entry> _recency = new();
    private bool _disposed;

    public ScreenSpriteCacheService(
        IScreenPictureLoader<TSprite> loader,
        IScreenSpritePathRepository pathRepository,
        IScreenAdditionalStateService screenStateService,
        IMzLogger logger)
    {
        _loader = loader;
        _pathRepository = pathRepository;
        _screenStateService = screenStateService;
        _logger = logger;
    }

    public int Count => _cache.Count;

    public TSprite? Get(IScreenEntity screen)
    {
        ArgumentNullException.ThrowIfNull(screen);
        var (stateId, path) = StateAndPath(screen);
        if (_cache.TryGetValue(stateId, out var node))
        {
            _recency.Remove(node);
            _recency.AddFirst(node);
            return node.Value.Picture.Sprite;
        }

        var picture = _loader.Load(path);
        if (picture == null)
        {
            // Logged, not thrown: a screen without its picture still shows its hotspots and arrows.
            _logger.Error("Wrong path '" + path + "' for the picture of screen '" + screen.Id + "'");
            return null;
        }

        Store(stateId, picture);
        return picture.Sprite;
    }

    public void Load(IScreenEntity screen)
    {
        ArgumentNullException.ThrowIfNull(screen);
        var (stateId, path) = StateAndPath(screen);
        if (_cache.ContainsKey(stateId))
        {
            return;
        }

        _ = LoadInBackground(stateId, path);
    }

    public void UpdateCache(IScreenEntity screen)
    {
        ArgumentNullException.ThrowIfNull(screen);
        var (stateId, _) = StateAndPath(screen);
        if (_cache.TryGetValue(stateId, out var node))
        {
            Drop(node);
            Get(screen);
        }
    }

    public void Dispose()
    {
        _disposed = true;
        foreach (var entry in _recency)
        {
            entry.Picture.Hold.Dispose();
        }

        _recency.Clear();
        _cache.Clear();
    }

    private (string StateId, string Path) StateAndPath(IScreenEntity screen)
    {
        var state = _screenStateService.GetState(screen);
        return state == null
            ? (screen.Id, _pathRepository.GetSpritePath(screen))
            : (screen.Id + "_" + state.Path, _pathRepository.GetSpritePath(screen.Location, state));
    }

    private async Task LoadInBackground(string stateId, string path)
    {
        ScreenPicture<TSprite>? picture;
        try
        {
            picture = await _loader.LoadAsync(path);
        }
        catch (Exception exception)
        {
            _logger.Error("Wrong path '" + path + "' for a prefetched screen picture", exception);
            return;
        }

        if (picture == null)
        {
            _logger.Error("Wrong path '" + path + "' for a prefetched screen picture");
            return;
        }

        // The first picture to arrive for an id wins; one that arrives after the scene is gone is released at once.
        if (_disposed || _cache.ContainsKey(stateId))
        {
            picture.Hold.Dispose();
            return;
        }

        Store(stateId, picture);
    }

    private void Store(string stateId, ScreenPicture<TSprite> picture)
    {
        _cache[stateId] = _recency.AddFirst(new Entry(stateId, picture));
        while (_cache.Count > Capacity && _recency.Last is { } oldest)
        {
            Drop(oldest);
        }
    }

    private void Drop(LinkedListNode<Entry> node)
    {
        _recency.Remove(node);
        _cache.Remove(node.Value.StateId);
        node.Value.Picture.Hold.Dispose();
    }

    private sealed record Entry(string StateId, ScreenPicture<TSprite> Picture);
}
