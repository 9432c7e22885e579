/*
 * Puts the picture of a screen into the last-opened-screen views. The constructor draws the screen
 * saved in the main story's data, so the views are filled as soon as the presenter exists; later
 * changes come through DrawLastOpenedScreen.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Presentation.Exploration.Interfaces;

namespace MZ.Corvane.Presentation.Exploration;

internal sealed class LastOpenedScreenPresenter<TSprite> : ILastOpenedScreenPresenter
    where TSprite : class
{
    private readonly ILastOpenedScreenView[] _views;
    private readonly IScreenSpriteCacheRepository<TSprite> _cache;

    public LastOpenedScreenPresenter(
        ILastOpenedScreenView[] views,
        IScreenSpriteCacheRepository<TSprite> cache,
        IStorySaveDataService storySaveDataService,
        IGameDataRepository gameDataRepository)
    {
        _views = views;
        _cache = cache;
        var last = storySaveDataService.GetMainStoryData().LastOpenedScreen;
        // Nothing is drawn when no id is saved or when no screen in the game data has that id, so
        // a stale save does not throw here.
        if (!string.IsNullOrEmpty(last) && gameDataRepository.GetGameData().Screens.FirstOrDefault(screen => screen.Id == last) is { } screen)
        {
            DrawLastOpenedScreen(screen);
        }
    }

    public void DrawLastOpenedScreen(IScreenEntity screen)
    {
        var picture = _cache.Get(screen);
        foreach (var view in _views)
        {
            view.SetSprite(picture);
        }
    }
}
