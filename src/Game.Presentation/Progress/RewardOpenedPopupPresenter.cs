/*
 * Turns a reward announcement into a popup and publishes its opening and closing on a stream.
 * HandleOpenReward prepares the texts, holds the reactions, fills and shows the popups, then
 * publishes true. The get button, the back key and a watched advert lead to Close, which publishes
 * false. Another reward may open inside that publication, so the flags for shown and held
 * reactions, and the order in which they change, decide whether Close goes on.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Managers;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Corvane.Presentation.Shell;
using MZ.Diagnostics;
using MZ.Localization;
using R3;

namespace MZ.Corvane.Presentation.Progress;

/// <summary>
/// Shows each announced reward in the popup. While reward popups follow each other the character reactions stay
/// stopped once; they resume two frames after a close that leaves no popup open. The first such close the player
/// ever makes asks for the daily reward's first grant. Escape closes the popup as its get button does.
/// </summary>
internal sealed class RewardOpenedPopupPresenter : IRewardOpenedPopupPresenter, IOpenRewardHandler, IBackKeyHandler, IDisposable
{
    public const string GetButtonTemplateKey = "reward.button.get";
    public const string GetButtonPlainKey = "reward.button.ok";
    public const string AdPlacement = "Achievement";
    public const string FirstCloseAction = "RewardPopupFirstClose";
    /// <summary>
    /// Counted from the last close; a reward announced within this gap cancels the restart of the
    /// reactions.
    /// </summary>
    private const int ResumeDelayFrames = 2;

    private readonly IRewardResourceService _resourceService;
    private readonly IRewardService _rewardService;
    private readonly IOpenRewardPopupStream _popupStream;
    private readonly IShowReactionSystem _reactionSystem;
    private readonly ISoundPresenter _soundPresenter;
    private readonly IDailyRewardSystem[] _dailyRewardSystems;
    private readonly ILimitedActionSystem _limitedActionSystem;
    private readonly IAdService _adService;
    private readonly IInvokeDoubleRewardStream _doubleRewardStream;
    private readonly ILocalizationManager _localizationManager;
    private readonly IGameDataRepository _gameDataRepository;
    private readonly IRewardOpenedPopup[] _popups;
    private readonly FrameProvider _frameProvider;
    private readonly IMzLogger _logger;
    private readonly IDisposable _loadedSubscription;
    private IDisposable? _pendingResume;
    private bool _shown;
    /// <summary>
    /// True from one StopSystem call until the matching StartSystem, however many popups come in
    /// between.
    /// </summary>
    private bool _holdingReactions;
    private bool _disposed;

    public RewardOpenedPopupPresenter(IRewardResourceService resourceService, IRewardService rewardService,
        IOpenRewardPopupStream popupStream, IShowReactionSystem reactionSystem, ISoundPresenter soundPresenter,
        IDailyRewardSystem[] dailyRewardSystems, ILimitedActionSystem limitedActionSystem, IAdService adService,
        IInvokeDoubleRewardStream doubleRewardStream, ILocalizationManager localizationManager,
        IGameDataRepository gameDataRepository, IRewardOpenedPopup[] popups, ISceneBackKeyRungs backKeyRungs,
        FrameProvider frameProvider, IMzLogger logger)
    {
        _resourceService = resourceService;
        _rewardService = rewardService;
        _popupStream = popupStream;
        _reactionSystem = reactionSystem;
        _soundPresenter = soundPresenter;
        _dailyRewardSystems = dailyRewardSystems.ToArray();
        _limitedActionSystem = limitedActionSystem;
        _adService = adService;
        _doubleRewardStream = doubleRewardStream;
        _localizationManager = localizationManager;
        _gameDataRepository = gameDataRepository;
        _popups = popups;
        _frameProvider = frameProvider;
        _logger = logger;
        // The advert button follows the loaded state from here, whether or not a popup is shown,
        // so HandleOpenReward does not set it.
        _loadedSubscription = adService.IsLoaded.Subscribe(this, static (loaded, presenter) => presenter.Each(popup => popup.SetAdButtonInteractable(loaded)));
        // Registered last, when the fields the back key handler relies on are set.
        backKeyRungs.Add(BackKeyRanks.Popup, this);
    }

    public void HandleOpenReward(string rewardId)
    {
        // An id missing from the game data still gets a popup, but with the plain button text
        // instead of the one that names the coin amount.
        var known = _gameDataRepository.GetGameData().Rewards.Any(reward => reward.Id == rewardId);
        var buttonText = known
            ? LocalizedTemplate.Format(_localizationManager, _logger, GetButtonTemplateKey, RewardConstants.RewardCoins)
            : _localizationManager.Get(GetButtonPlainKey);
        var icon = _resourceService.GetRewardIcon(rewardId);
        var description = _rewardService.GetLocalizedDescription(rewardId);
        var title = _rewardService.GetLocalizedTitle(rewardId);
        // Icon, texts and button label are ready before this point, so an exception while getting
        // them leaves the reactions running and the popups untouched.
        HoldReactions();
        Each(popup =>
        {
            popup.SetGetButtonText(buttonText);
            popup.SetRewardIcon(icon);
            popup.SetDescription(description);
            popup.SetTitle(title);
            popup.SetGetButtonAction(Close);
            popup.SetWatchAdButtonAction(WatchAd);
            popup.SetActive(true);
        });
        // Close reads this flag after its own publication to learn that another reward has opened
        // meanwhile.
        _shown = true;
        _popupStream.OnNext(true);
        _soundPresenter.Play(SoundType.RewardOpened);
    }

    /// <summary>
    /// Returns true only when a popup was shown and is now being closed; false tells the caller
    /// that the key was not used here.
    /// </summary>
    public bool HandleBackKey()
    {
        if (!_shown)
        {
            return false;
        }

        Close();
        return true;
    }

    public void Dispose()
    {
        _disposed = true;
        _loadedSubscription.Dispose();
        _pendingResume?.Dispose();
    }

    private void WatchAd() => _adService.Show(OnAdWatched, AdPlacement);

    private void Each(Action<IRewardOpenedPopup> action)
    {
        foreach (var popup in _popups)
        {
            action(popup);
        }
    }

    private void OnAdWatched()
    {
        // An advert can end after this presenter is disposed; nothing is published or closed then.
        if (_disposed)
        {
            return;
        }

        // Published before Close, because Close may bring up the next waiting reward, and the
        // doubling belongs to the one on screen now.
        _doubleRewardStream.OnNext(true);
        // The popup may have been closed while the advert ran. The doubling is still published,
        // but closing again would publish a second false.
        if (_shown)
        {
            Close();
        }
    }

    private void Close()
    {
        Each(popup => popup.SetActive(false));
        // Cleared before false is published, so a true value after the publication can only come
        // from a reward opened inside it.
        _shown = false;
        _popupStream.OnNext(false);

        // A waiting reward has already shown itself again inside the publication above and keeps the reactions
        // stopped; the chain's last close is the one that counts.
        if (_shown)
        {
            return;
        }

        // Reached only at the end of a chain. With rewards A and B, closing A shows B inside the
        // publication and returns above; closing B gets here. With no daily reward system the
        // limited action is not invoked, so its single use is not spent for nothing.
        if (_dailyRewardSystems.Length > 0)
        {
            _limitedActionSystem.Invoke(FirstCloseAction, 1, RequestFirstDailyReward);
        }

        if (_holdingReactions)
        {
            // Drops an earlier wait, so the two frames count from this close.
            _pendingResume?.Dispose();
            _pendingResume = Observable.TimerFrame(ResumeDelayFrames, _frameProvider)
                .Subscribe(this, static (_, presenter) => presenter.ResumeReactions());
        }
    }

    private void RequestFirstDailyReward()
    {
        foreach (var system in _dailyRewardSystems)
        {
            system.RequestFirstReward();
        }
    }

    private void HoldReactions()
    {
        // Cancels a restart that is still waiting. If the last popup closes in frame 10 and a
        // reward arrives in frame 11, the reactions simply stay stopped, and StopSystem is not
        // called a second time.
        _pendingResume?.Dispose();
        _pendingResume = null;
        if (!_holdingReactions)
        {
            _holdingReactions = true;
            _reactionSystem.StopSystem();
        }
    }

    private void ResumeReactions()
    {
        _pendingResume = null;
        // Checked again when the timer fires, since the state may have changed during the wait.
        // Clearing the hold only here pairs each StartSystem with one earlier StopSystem.
        if (_holdingReactions && !_shown && !_disposed)
        {
            _holdingReactions = false;
            _reactionSystem.StartSystem();
        }
    }
}
