/*
 * Shows one clue at a time in the plain description views, or hands it to a custom presenter that
 * can take it. Show is the single way in: callers use it directly, and the crafted-clue
 * subscription made in the constructor feeds it too. It closes the window for a clue that is no
 * item, then tries a custom presenter, and only then fills the plain views. Close undoes the plain
 * part, while a menu opening also closes the custom presenters.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Exploration.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Exploration.Inventory;

/// <summary>
/// The description window: an item's picture and name, where a tap on the picture crafts the selected item with the
/// shown one. Every crafted result is shown; any menu opening closes the window.
/// </summary>
internal sealed class ItemDescriptionPresenter<TSprite> : IItemDescriptionPresenter, IOpenMenuHandler, IDisposable
    where TSprite : class
{
    private readonly IItemDescriptionView[] _views;
    private readonly IClueSpriteCacheRepository<TSprite> _sprites;
    private readonly ICustomItemDescriptionPresenter[] _customPresenters;
    private readonly IClueDescriptionClickSystem _clickSystem;
    private readonly IClueLocalizationService _localization;
    private readonly IClueService _clueService;
    private readonly IDisposable _subscription;

    public ItemDescriptionPresenter(
        IItemDescriptionView[] views,
        IClueSpriteCacheRepository<TSprite> sprites,
        ICustomItemDescriptionPresenter[] customPresenters,
        IClueDescriptionClickSystem clickSystem,
        ICraftedClueObservable craftedClueObservable,
        IClueLocalizationService localization,
        IClueService clueService)
    {
        ArgumentNullException.ThrowIfNull(craftedClueObservable);
        _views = views.ToArray();
        _sprites = sprites;
        _customPresenters = customPresenters.ToArray();
        _clickSystem = clickSystem;
        _localization = localization;
        _clueService = clueService;
        foreach (var view in _views)
        {
            view.SetCloseButtonAction(Close);
        }

        _subscription = craftedClueObservable.Stream.Subscribe(this, static (clue, presenter) => presenter.Show(clue));
    }

    public void Show(IClueEntity clue)
    {
        ArgumentNullException.ThrowIfNull(clue);
        if (!clue.IsItem)
        {
            Close();
            return;
        }

        // Only the first presenter that accepts the clue is asked, so the order of the array
        // decides. If its Show returns false, the plain window opens and no later custom presenter
        // is tried.
        var custom = _customPresenters.FirstOrDefault(presenter => presenter.CanPresent(clue));
        if (custom != null && custom.Show(clue))
        {
            return;
        }

        // The amount is read once here, so the picture matches the count at the moment of showing;
        // a later change shows only after another Show.
        var sprite = _sprites.Get(clue, _clueService.GetAmount(clue));
        var name = _localization.GetClueName(clue.Id);
        foreach (var view in _views)
        {
            view.SetItemSprite(sprite);
            view.SetActive(true);
            view.SetOnClickAction(() => _clickSystem.OnClick(clue));
            view.SetName(name);
        }
    }

    public void HandleMenuOpened(int menu)
    {
        // Close reaches the plain views only, so the custom presenters are closed one by one,
        // whether or not they have anything open.
        Close();
        foreach (var custom in _customPresenters)
        {
            custom.Close();
        }
    }

    public void Dispose() => _subscription.Dispose();

    private void Close()
    {
        foreach (var view in _views)
        {
            // The handler captured the shown clue, so it is dropped before the view is hidden.
            view.SetOnClickAction(null);
            view.SetActive(false);
        }
    }
}
