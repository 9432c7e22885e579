/*
 * Runs over the screens that the repository lists as next after a given one and hands each to the
 * sprite cache, to load it or to update it.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Exploration.Interfaces;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class NextScreensCacheService : INextScreensCacheService
{
    private readonly INextScreensRepository _nextScreensRepository;
    private readonly IScreenSpriteLoadCacheService _cache;

    public NextScreensCacheService(INextScreensRepository nextScreensRepository, IScreenSpriteLoadCacheService cache)
    {
        _nextScreensRepository = nextScreensRepository;
        _cache = cache;
    }

    public void Cache(IScreenEntity screen)
    {
        foreach (var next in _nextScreensRepository.GetNextScreens(screen))
        {
            _cache.Load(next);
        }
    }

    /// <summary>
    /// The list is asked for again here, so it can differ from the one that Cache walked earlier.
    /// </summary>
    public void Reload(IScreenEntity screen)
    {
        foreach (var next in _nextScreensRepository.GetNextScreens(screen))
        {
            _cache.UpdateCache(next);
        }
    }
}
