/*
 * Runs the full-window adverts, one overlay at a time. Show uses up the unit's readiness, opens
 * the overlay, starts a one-shot countdown and raises the displayed and paid events. When the
 * countdown ends, a rewarded advert pays, but the overlay stays until Close, which clears the
 * shown state and raises the hidden event. Closing early stops the countdown, so no reward
 * follows.
 */
using MZ.Corvane.Logic.Services.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Services.Ads.Simulation;

internal sealed partial class AdMediationSimulator
{
    private const int DisplayFailedCode = -23;

    private ITimer? _countdownTimer;
    /// <summary>
    /// A timestamp in the time provider's own ticks, not seconds; RemainingSeconds divides by the
    /// frequency to convert it.
    /// </summary>
    private long _countdownEnd;
    private bool _countdownEnded;
    private string? _shownUnitId;
    private AdInfo? _shownImpression;
    private bool _failNextDisplay;
    private bool _duplicateNextReward;

    public ReadOnlyReactiveProperty<AdFormat?> Overlay => _overlay;

    public double RemainingSeconds
    {
        get
        {
            if (_overlay.Value == null || _countdownEnded)
            {
                return 0;
            }

            var left = (_countdownEnd - _timeProvider.GetTimestamp()) / (double)_timeProvider.TimestampFrequency;
            return Math.Max(0, left);
        }
    }

    public void ShowRewardedAd(string adUnitId) => Show(AdFormat.Rewarded, adUnitId, _options.RewardedCountdown);

    public void ShowInterstitial(string adUnitId) => Show(AdFormat.Interstitial, adUnitId, _options.InterstitialCountdown);

    /// <summary>
    /// A flag and not a count: two calls before a show still fail one display. The next Show spends
    /// it, even if that show would have failed anyway.
    /// </summary>
    public void FailNextDisplay() => _failNextDisplay = true;

    public void DuplicateNextReward() => _duplicateNextReward = true;

    public void Close()
    {
        var format = _overlay.Value;
        if (format == null || _shownUnitId == null)
        {
            return;
        }

        // A countdown left running could fire during the next advert, ending that one's countdown
        // and paying its reward too early.
        _countdownTimer?.Dispose();
        _countdownTimer = null;
        // Built before the fields are cleared, since it needs both. Clearing comes before
        // OnHidden, so a handler that shows the next advert at once finds no overlay in its way.
        var args = new AdEventArgs(_shownUnitId, _shownImpression);
        _shownUnitId = null;
        _shownImpression = null;
        _overlay.Value = null;
        EventsOf(format.Value).OnHidden(args);
    }

    private void Show(AdFormat format, string adUnitId, TimeSpan countdown)
    {
        var unit = GetUnit(format, adUnitId);
        var events = EventsOf(format);
        // A failed display also uses up a loaded advert, so the unit has to be loaded again before
        // it can be shown.
        if (!unit.Ready || _overlay.Value != null || _failNextDisplay)
        {
            _failNextDisplay = false;
            unit.Ready = false;
            events.OnDisplayFailed(new AdEventArgs(adUnitId, error: new AdError(DisplayFailedCode, "Advert could not be displayed")));
            return;
        }

        unit.Ready = false;
        _shownUnitId = adUnitId;
        _shownImpression = NewImpression(format, adUnitId);
        _countdownEnded = false;
        // Converts the countdown to ticks: 10 s at a frequency of 10,000,000 adds 100,000,000 to
        // the current timestamp.
        _countdownEnd = _timeProvider.GetTimestamp() + (long)(countdown.TotalSeconds * _timeProvider.TimestampFrequency);
        // Setting the overlay notifies its subscribers at once, so the unit, impression and
        // countdown end are filled in beforehand for them to read.
        _overlay.Value = format;
        _countdownTimer = _timeProvider.CreateTimer(
            static state => ((AdMediationSimulator)state!).EndCountdown(), this, countdown, Timeout.InfiniteTimeSpan);
        events.OnDisplayed(new AdEventArgs(adUnitId, _shownImpression));
        events.OnRevenuePaid(new AdEventArgs(adUnitId, _shownImpression));
    }

    private void EndCountdown()
    {
        _countdownEnded = true;
        if (_overlay.Value != AdFormat.Rewarded || _shownUnitId == null)
        {
            return;
        }

        var args = new AdEventArgs(_shownUnitId, _shownImpression);
        _rewardedEvents.OnRewardReceived(args);
        // Repeats the reward with the same arguments, to exercise a receiver that must cope with
        // being told twice. The flag is cleared first, so one call duplicates one reward.
        if (_duplicateNextReward)
        {
            _duplicateNextReward = false;
            _rewardedEvents.OnRewardReceived(args);
        }
    }
}
