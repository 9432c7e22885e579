/*
 * Draws a screen by getting its sprite from the cache repository and setting it on the view. A
 * null view throws before the cache is asked, and an exception from the lookup reaches the caller.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Presentation.Exploration.Interfaces;

namespace MZ.Corvane.Presentation.Exploration;

internal sealed class ScreenViewDrawService<TSprite> : IScreenViewDrawService
    where TSprite : class
{
    private readonly IScreenSpriteCacheRepository<TSprite> _cache;

    public ScreenViewDrawService(IScreenSpriteCacheRepository<TSprite> cache)
    {
        _cache = cache;
    }

    public void Draw(IScreenView view, IScreenEntity screen)
    {
        ArgumentNullException.ThrowIfNull(view);
        view.SetPicture(_cache.Get(screen));
    }
}
