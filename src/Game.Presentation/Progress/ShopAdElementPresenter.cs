/*
 * Joins two conditions for the shop's advert elements: an offer read once in the constructor, and
 * the latest loaded state of the advert service. Present writes the matching text at construction,
 * at each loaded change and after a language change. A click shows the advert, and the offer's
 * money is added only from the advert's callback.
 */
using System.Globalization;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Diagnostics;
using MZ.Localization;
using R3;

namespace MZ.Corvane.Presentation.Progress;

/// <summary>
/// The shop's advert elements: each offers the advert offer's coins while a rewarded advert is ready. Without an
/// advert offer in the game data (logged by the repository) the elements stay unavailable for the whole scene.
/// </summary>
internal sealed class ShopAdElementPresenter : IChangeLanguageHandler, IDisposable
{
    public const string AmountReplaceTemplate = "%amount%";
    public const string UnavailableKey = "shop.unavailable";

    private readonly IShopAdElementView[] _shopAdElementViews;
    private readonly IAdService _adService;
    private readonly IMoneyManager _moneyManager;
    private readonly ILocalizationManager _localizationManager;
    /// <summary>
    /// Null means there is nothing to offer, whether the repository had no advert offer or the
    /// constructor dropped it.
    /// </summary>
    private readonly IPurchaseEntity? _adPurchaseEntity;
    private IDisposable? _adDisposable;
    /// <summary>
    /// The last loaded state received, kept so that a language change can redraw without a new one.
    /// It starts false, so the first drawing shows the elements as unavailable.
    /// </summary>
    private bool _currentStatus;

    public ShopAdElementPresenter(
        IShopAdElementView[] shopAdElementViews,
        IAdService adService,
        IMoneyManager moneyManager,
        ILocalizationManager localizationManager,
        IPurchaseRepository purchaseRepository,
        IMzLogger logger)
    {
        _shopAdElementViews = shopAdElementViews;
        _adService = adService;
        _moneyManager = moneyManager;
        _localizationManager = localizationManager;
        _adPurchaseEntity = purchaseRepository.GetAd();
        // The text key is built from the product id, so an offer without one could not be
        // described and is treated as missing.
        if (_adPurchaseEntity != null && string.IsNullOrEmpty(_adPurchaseEntity.ProductId))
        {
            logger.Error("[Shop] The advert offer has no product id; the shop's advert element stays unavailable");
            _adPurchaseEntity = null;
        }

        foreach (var view in _shopAdElementViews)
        {
            var element = view;
            element.AddClickListener(() => OnClick(element));
            Present(element, _currentStatus);
        }

        // Subscribed after the first drawing, so a loaded state that arrives at once is not
        // overwritten by the unavailable text.
        _adDisposable = _adService.IsLoaded.Subscribe(this, static (loaded, self) => self.OnLoadedChanged(loaded));
    }

    private bool IsAvailable => _currentStatus && _adPurchaseEntity != null;

    public void ChangeLanguageHandle()
    {
        foreach (var view in _shopAdElementViews)
        {
            Present(view, _currentStatus);
        }
    }

    public void Dispose()
    {
        _adDisposable?.Dispose();
        _adDisposable = null;
    }

    private void OnLoadedChanged(bool loaded)
    {
        _currentStatus = loaded;
        foreach (var view in _shopAdElementViews)
        {
            // Present only switches elements off, so this is the one place that enables them. It
            // reads the status stored just above, which must be set first.
            view.SetInteractable(IsAvailable);
            Present(view, loaded);
        }
    }

    private void Present(IShopAdElementView view, bool status)
    {
        // Either missing condition is enough: a loaded advert without an offer is shown exactly
        // like an offer without a loaded advert.
        if (!status || _adPurchaseEntity == null)
        {
            view.SetInteractable(false);
            view.SetText(_localizationManager.Get(UnavailableKey));
            return;
        }

        // For product id "ad1" and 50 coins the key is "ad1.text", and a text such as "Get
        // %amount% coins" becomes "Get 50 coins". The invariant culture keeps the number's form
        // the same in each language.
        var amount = _adPurchaseEntity.Money.ToString("0", CultureInfo.InvariantCulture);
        view.SetText(_localizationManager.Get(_adPurchaseEntity.ProductId + ".text").Replace(AmountReplaceTemplate, amount, StringComparison.Ordinal));
    }

    private void OnClick(IShopAdElementView view)
    {
        // The interactable flag gates the button; a click that still arrives without an offer has nothing to grant.
        var offer = _adPurchaseEntity;
        if (offer == null)
        {
            return;
        }

        // The money is added in the callback and not at the click, so an advert that never reports
        // back grants nothing. The placement comes from the clicked element, so each element is
        // reported under its own.
        _adService.Show(() => _moneyManager.Add(offer.Money), view.Placement, null, null);
    }
}
