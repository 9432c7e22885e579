/*
 * Keeps the help panel in step with the open riddle and turns its buttons into adverts, payments
 * and skips. A newly opened riddle, a watched advert and a change of advert readiness each lead to
 * UpdatePanel, which recomputes the whole panel from the services; a completion of the open riddle
 * hides it through OnCompleted. WatchAd and PayCoins move the advert counter forward by way of the
 * advert system, and Skip completes the riddle once that counter has reached its target. Progress
 * is not stored here, so each handler reads the open riddle and counter afresh.
 */
using System.Globalization;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using MZ.Diagnostics;
using MZ.Localization;
using R3;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>
/// The help panel of the open riddle: three rewarded adverts (or 100 coins in the coin group) unlock its skip. The
/// panel shows while the riddle is unsolved, unless it hides its tips; in the advert group it also needs an advert
/// ready for the first step, and it follows the advert's readiness. The skip works only once unlocked, and
/// coins are taken only for a step that can still happen.
/// </summary>
internal sealed class RiddleAdPresenter : IDisposable
{
    /// <summary>
    /// Serves the balance check, the payment and the button's text alike, so the price shown is the
    /// price charged.
    /// </summary>
    public const int SkipRiddlePrice = 100;
    public const string NeededAmountLocalizationKey = "riddle.neededads.title";
    public const string SkipCoinsButtonLocalizationKey = "riddle.skipcoins.button";
    public const string AnswerTemplateKey = "riddle.answer.template";

    private readonly IRiddleAdView[] _views;
    private readonly IOpenedRiddleContainer _openedRiddleContainer;
    private readonly IRiddleAdService _riddleAdService;
    private readonly IRiddleAdSystem _riddleAdSystem;
    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private readonly ILocalizationManager _localizationManager;
    private readonly ICompletedRiddleService _completedRiddleService;
    private readonly IAdService _adService;
    private readonly ISkipRiddleAbTestSystem _abTestSystem;
    /// <summary>
    /// Null where the scene offers no coin payments; PayCoins then logs a warning and unlocks
    /// nothing.
    /// </summary>
    private readonly IPaySystem? _paySystem;
    private readonly IShopPresenter? _shopPresenter;
    private readonly IMzLogger _logger;
    private readonly CompositeDisposable _subscriptions = new();

    public RiddleAdPresenter(
        IRiddleAdView[] views,
        IOpenedRiddleContainer openedRiddleContainer,
        IRiddleAdService riddleAdService,
        IRiddleAdSystem riddleAdSystem,
        ICompleteRiddleSystem completeRiddleSystem,
        ILocalizationManager localizationManager,
        IRiddleAdWatchStream watchStream,
        ICompletedRiddleService completedRiddleService,
        IAdService adService,
        ICompletedRiddleStream completedRiddleStream,
        ISkipRiddleAbTestSystem abTestSystem,
        IMzLogger logger,
        IPaySystem? paySystem = null,
        IShopPresenter? shopPresenter = null)
    {
        _views = views;
        _openedRiddleContainer = openedRiddleContainer;
        _riddleAdService = riddleAdService;
        _riddleAdSystem = riddleAdSystem;
        _completeRiddleSystem = completeRiddleSystem;
        _localizationManager = localizationManager;
        _completedRiddleService = completedRiddleService;
        _adService = adService;
        _abTestSystem = abTestSystem;
        _paySystem = paySystem;
        _shopPresenter = shopPresenter;
        _logger = logger;

        // Fields are assigned before this point because a reactive property hands its current
        // value to a new subscriber at once, so UpdatePanel can already run inside the
        // constructor. Closing a riddle gives null, which is filtered out and leaves the panel as
        // it was.
        openedRiddleContainer.OpenedRiddle.Where(static riddle => riddle != null)
            .Subscribe(this, static (_, self) => self.UpdatePanel()).AddTo(_subscriptions);
        watchStream.Stream.Subscribe(this, static (_, self) => self.UpdatePanel()).AddTo(_subscriptions);
        completedRiddleStream.Stream.Subscribe(this, static (riddle, self) => self.OnCompleted(riddle)).AddTo(_subscriptions);
        foreach (var view in views)
        {
            view.SetOnSkip(Skip);
            view.SetOnWatchAd(WatchAd);
            view.SetOnPayCoins(PayCoins);
        }

        // Readiness affects two things: whether the watch button can be pressed, and whether a
        // panel with no progress yet is visible at all.
        adService.IsLoaded.Subscribe(this, static (loaded, self) =>
        {
            foreach (var view in self._views)
            {
                view.SetWatchButtonInteractable(loaded);
            }

            self.UpdatePanel();
        }).AddTo(_subscriptions);
    }

    private IRiddleEntity? OpenRiddle => _openedRiddleContainer.OpenedRiddle.CurrentValue;

    /// <summary>
    /// Asked on each use, so the panel follows the group as it stands at that moment.
    /// </summary>
    private bool IsCoinMode => _abTestSystem.GetGroup() == SkipRiddleAbTest.SkipCoins;

    public void Dispose() => _subscriptions.Dispose();

    private void UpdatePanel()
    {
        if (OpenRiddle is not { } riddle)
        {
            return;
        }

        // Hiding ends the update here, so the texts and counters of a hidden panel are not
        // refreshed.
        if (_completedRiddleService.IsCompleted(riddle) || riddle.HideForceTips)
        {
            SetActive(false);
            return;
        }

        var watched = _riddleAdService.GetRiddleAdCounter(riddle.Id);
        // With a target of 3, one watched advert leaves 2. The lower bound of 0 keeps a counter
        // beyond the target from showing a negative number, and 0 is also what keeps the panel
        // visible below.
        var remaining = Math.Max(_riddleAdService.TargetRiddleAdCounter - watched, 0);
        var isCoins = IsCoinMode;
        var needed = Format(NeededAmountLocalizationKey, remaining.ToString(CultureInfo.InvariantCulture));
        var pay = Format(SkipCoinsButtonLocalizationKey, SkipRiddlePrice.ToString(CultureInfo.InvariantCulture));
        // The answer's own text is looked up under the riddle's id and then put into the template.
        // A riddle without an answer gets an empty text, which also clears the answer of the
        // riddle shown before.
        var answer = riddle.HasAnswer ? Format(AnswerTemplateKey, _localizationManager.Get("riddle.answer." + riddle.Id)) : string.Empty;
        // Once the player has started unlocking, the panel stays with its progress while the next advert loads.
        var visible = remaining == 0 || isCoins || watched > 0 || _adService.IsLoaded.CurrentValue;
        foreach (var view in _views)
        {
            view.SetSkipMode(isCoins);
            view.SetTargetWatchedAdsCount(remaining);
            view.SetWatchedAdsCount(watched);
            view.SetNeededText(needed);
            view.SetAnswer(answer);
            view.SetActive(visible);
            view.SetCoinsButtonText(pay);
        }
    }

    private void OnCompleted(IRiddleEntity riddle)
    {
        // Completions of other riddles pass through the same stream, and they must not hide the
        // panel of the open one. The comparison is by id, not by instance.
        if (OpenRiddle is { } open && open.Id == riddle.Id)
        {
            SetActive(false);
        }
    }

    private void WatchAd()
    {
        // No further advert is started once the skip is unlocked or the riddle is solved.
        if (OpenRiddle is { } riddle && !_riddleAdService.IsRiddleAdCounterReached(riddle.Id) && !_completedRiddleService.IsCompleted(riddle))
        {
            _riddleAdSystem.ShowRiddleAd();
        }
    }

    private void PayCoins()
    {
        // Tested before any money is touched: with the counter reached or the riddle solved, a
        // payment would buy nothing.
        if (OpenRiddle is not { } riddle || _riddleAdService.IsRiddleAdCounterReached(riddle.Id) || _completedRiddleService.IsCompleted(riddle))
        {
            return;
        }

        if (_paySystem == null)
        {
            _logger.Warning("[Riddle] No coin payments in this scene; the skip of '" + riddle.Id + "' stays locked");
            return;
        }

        // Too small a balance opens the shop, where there is one, and ends here. The payment is
        // not resumed afterwards, so the player has to press the button again.
        if (!_paySystem.CheckMoney(SkipRiddlePrice))
        {
            _shopPresenter?.Open();
            return;
        }

        // The unlock runs in the payment's callback, not straight after the call. The lambda keeps
        // the riddle that was paid for, so opening another one in the meantime does not redirect
        // the unlock.
        _paySystem.Pay(SkipRiddlePrice, () => _riddleAdSystem.OnWatchAdFinish(riddle, fullSkip: true));
    }

    private void Skip()
    {
        // The counter is the one gate for both groups, so adverts and coins lead to the same skip.
        if (OpenRiddle is { } riddle && _riddleAdService.IsRiddleAdCounterReached(riddle.Id))
        {
            _completeRiddleSystem.Complete(riddle);
        }
    }

    private void SetActive(bool status)
    {
        foreach (var view in _views)
        {
            view.SetActive(status);
        }
    }

    /// <summary>
    /// Plain replacement instead of string.Format: a translation without {0} is returned unchanged
    /// and stray braces do not throw. "Watch {0} more" with the value 2 becomes "Watch 2 more".
    /// </summary>
    private string Format(string key, string value) =>
        _localizationManager.Get(key).Replace("{0}", value, StringComparison.Ordinal);
}
