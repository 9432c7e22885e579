/*
 * Follows an advert call from the call button to the offer popup and its answer. Show displays the
 * button, a tap hides it and opens the popup, and Ok or Cancel then reports the answer. One Fakes
 * object plays analytics, reward, offer and localization, and writes to the same event list as the
 * test's own callback, so the order of steps can be checked. Tests that look at the answer clear
 * that list after the tap.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Presentation.Progress.Calls;
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Localization;
using R3;

namespace MZ.Corvane.Presentation.Tests.Progress.Calls;

public sealed class IncomingCallPopupTests
{
    private readonly List<string> _events = [];
    /// <summary>
    /// Starts with an advert ready; tests change it while the presenters are running.
    /// </summary>
    private readonly ReactiveProperty<bool> _loaded = new(true);
    private readonly Popup _popup = new();
    private readonly Button _button = new();
    private readonly IncomingCallPresenter _calls;

    public IncomingCallPopupTests()
    {
        var fakes = new Fakes(_events);
        var popups = new IncomingCallPopupPresenter([_popup], fakes, [fakes], [new AdIncomingCallTextService(fakes, fakes)], new Adverts(_loaded), fakes);
        _calls = new IncomingCallPresenter([_button], fakes, popups);
    }

    [Fact]
    public void A_tapped_call_opens_the_offer_with_the_offer_s_coins_hides_the_button_and_lets_the_scheduler_run_on()
    {
        // The callback runs on the tap and not on Show, which is why "timer reset" comes last in
        // the list.
        _calls.Show(IncomingCallType.Ad, () => _events.Add("timer reset"));
        Assert.Equal((true, true), (_button.Active, _calls.CurrentShowStatus));

        _button.Tap();

        Assert.Equal((false, false, true), (_button.Active, _calls.CurrentShowStatus, _popup.Active));
        // The offer's 40 coins replace %amount% in the localized template.
        Assert.Equal("Watch and get 40 coins", _popup.Text);
        Assert.Equal(["IncomingCallAd.Show", "IncomingCallAd.Click", "timer reset"], _events);
    }

    [Fact]
    public void Answer_with_an_advert_ready_reports_yes_and_starts_the_reward_without_one_it_says_so_and_waits()
    {
        _calls.Show(IncomingCallType.Ad, () => { });
        _button.Tap();
        _events.Clear();

        // The advert goes away while the popup is already open, so readiness has to be checked at
        // the moment of the answer.
        _loaded.Value = false;
        _popup.Ok();
        Assert.Equal((true, "text of incomingcall.popup.ad.unavailable"), (_popup.Active, _popup.Text));
        // Nothing is reported yet: the player has not got an advert, and the popup waits for
        // another try.
        Assert.Empty(_events);

        _loaded.Value = true;
        // The same popup accepts a second Ok without a new call. The answer is reported before the
        // reward starts.
        _popup.Ok();
        Assert.False(_popup.Active);
        Assert.Equal(["Answer Ad True", "reward"], _events);
    }

    [Fact]
    public void Declining_reports_no_and_pays_nothing()
    {
        _calls.Show(IncomingCallType.Ad, () => { });
        _button.Tap();
        _events.Clear();

        _popup.Cancel();

        Assert.False(_popup.Active);
        // Exactly one entry: the refusal is reported once and no "reward" follows.
        Assert.Equal(["Answer Ad False"], _events);
    }

    private sealed class Fakes(List<string> events) : IIncomingCallAnalyticsSystem, IIncomingCallRewardSystem, IIncomingCallService, ILocalizationManager
    {
        public IncomingCallType Type => IncomingCallType.Ad;

        public void ShowCallButton() => events.Add("IncomingCall.Show");

        public void ShowAdCallButton() => events.Add("IncomingCallAd.Show");

        public void ClickCallButton() => events.Add("IncomingCall.Click");

        public void ClickAdCallButton() => events.Add("IncomingCallAd.Click");

        public void Answer(IncomingCallType incomingCallType, bool positive) => events.Add($"Answer {incomingCallType} {positive}");

        public void InitiateReward() => events.Add("reward");

        public bool CheckCallAvailability(IncomingCallType type) => true;

        /// <summary>
        /// Gives the same offer for any call type; its 40 is the amount expected in the popup text.
        /// </summary>
        public IPurchaseEntity? GetOffer(IncomingCallType type) => new PurchaseEntity { Type = PurchaseType.IncomingCallAd, Money = 40 };

        public void ChangeLanguage(SystemLanguage language)
        {
        }

        public void SetDebugKeys(bool status)
        {
        }

        /// <summary>
        /// Only the offer key yields a template. Other keys come back inside the text, so a test
        /// can tell which key was asked for.
        /// </summary>
        public string Get(string localizationKey) =>
            localizationKey == AdIncomingCallTextService.AdOfferLocalizationKey ? "Watch and get %amount% coins" : "text of " + localizationKey;
    }

    private sealed class Popup : IIncomingCallPopup
    {
        private Action? _ok;
        private Action? _cancel;

        public bool Active { get; private set; }

        public string Text { get; private set; } = string.Empty;

        public IncomingCallType Type { get; set; }

        public void SetActive(bool status) => Active = status;

        /// <summary>
        /// Replaces the listener, while Cancel below adds to it. A presenter that registered Cancel
        /// twice would therefore report the refusal twice.
        /// </summary>
        public void SetOkOnClick(Action action) => _ok = action;

        public void SetCancelOnClick(Action action) => _cancel += action;

        public void SetText(string text) => Text = text;

        public void Ok() => _ok?.Invoke();

        public void Cancel() => _cancel?.Invoke();
    }

    private sealed class Button : IIncomingCallButton
    {
        private Action? _onClick;

        public bool Active { get; private set; }

        public void SetActive(bool status) => Active = status;

        /// <summary>
        /// Adds listeners as well, so a double registration would show up as repeated click events.
        /// </summary>
        public void SetOnClick(Action action) => _onClick += action;

        public void Tap() => _onClick?.Invoke();
    }

    private sealed class Adverts(ReactiveProperty<bool> loaded) : IAdService
    {
        /// <summary>
        /// The very property the test holds, so a change to it is visible here at once.
        /// </summary>
        public ReadOnlyReactiveProperty<bool> IsLoaded => loaded;

        /// <summary>
        /// Reports success at once and does not look at the loaded flag. Holding back the reward
        /// when no advert is ready is thus left to the presenter side.
        /// </summary>
        public void Show(Action? successCallback, string? placement, string? riddleId = null, string? rewardId = null) => successCallback?.Invoke();
    }
}
