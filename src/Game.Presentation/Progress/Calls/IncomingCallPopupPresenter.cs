/*
 * Runs the incoming call popup from offer to answer. Show picks the text service for the call
 * type, fills the first popup and opens it. The OK button, the cancel button and the back key then
 * lead to OkOnClick or CancelOnClick, which hide the popup and report the answer. The popup's
 * Type, set by Show, tells them which call is being answered.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Localization;

namespace MZ.Corvane.Presentation.Progress.Calls;

/// <summary>
/// The call's offer. Answering with an advert ready reports the yes and starts the reward; with none ready the popup
/// stays open and says so, and nothing is reported yet. Declining (or Escape) reports the no.
/// </summary>
internal sealed class IncomingCallPopupPresenter : IIncomingCallPopupPresenter, IBackKeyHandler
{
    public const string NoAdvertLocalizationKey = "incomingcall.popup.ad.unavailable";

    private readonly IIncomingCallPopup? _incomingCallPopup;
    private readonly IIncomingCallAnalyticsSystem _incomingCallAnalyticsSystem;
    private readonly IIncomingCallRewardSystem[] _incomingCallRewardSystems;
    private readonly IIncomingCallTextService[] _incomingCallTextServices;
    private readonly IAdService _adService;
    private readonly ILocalizationManager _localizationManager;
    /// <summary>
    /// True while an offer is open; it decides whether the back key belongs to this popup.
    /// </summary>
    private bool _shown;

    public IncomingCallPopupPresenter(
        IIncomingCallPopup[] popups,
        IIncomingCallAnalyticsSystem incomingCallAnalyticsSystem,
        IIncomingCallRewardSystem[] incomingCallRewardSystems,
        IIncomingCallTextService[] incomingCallTextServices,
        IAdService adService,
        ILocalizationManager localizationManager,
        ISceneBackKeyRungs? backKeyRungs = null)
    {
        // Only the first popup is used. With none, no click actions are set and Show does nothing.
        _incomingCallPopup = popups.FirstOrDefault();
        _incomingCallAnalyticsSystem = incomingCallAnalyticsSystem;
        _incomingCallRewardSystems = incomingCallRewardSystems;
        _incomingCallTextServices = incomingCallTextServices;
        _adService = adService;
        _localizationManager = localizationManager;
        _incomingCallPopup?.SetOkOnClick(OkOnClick);
        _incomingCallPopup?.SetCancelOnClick(CancelOnClick);
        backKeyRungs?.Add(BackKeyRanks.Popup, this);
    }

    public void Show(IncomingCallType type)
    {
        // A type without a text service is not shown either, and _shown stays as it was.
        if (_incomingCallPopup == null || _incomingCallTextServices.FirstOrDefault(service => service.Type == type) is not { } text)
        {
            return;
        }

        _incomingCallPopup.Type = type;
        _incomingCallPopup.SetText(text.GetIncomingCallOfferText());
        _incomingCallPopup.SetActive(true);
        _shown = true;
    }

    public bool HandleBackKey()
    {
        // False tells the caller that the key was not used here.
        if (!_shown)
        {
            return false;
        }

        CancelOnClick();
        return true;
    }

    private void OkOnClick()
    {
        // Not null here: this runs only as the popup's own click action.
        var popup = _incomingCallPopup!;
        // Checked at each press, so a player who was told that no advert is available can press
        // again once one has loaded.
        if (!_adService.IsLoaded.CurrentValue)
        {
            popup.SetText(_localizationManager.Get(NoAdvertLocalizationKey));
            return;
        }

        // Hidden before the answer is reported, so the back key can no longer decline a call that
        // was accepted.
        Hide();
        _incomingCallAnalyticsSystem.Answer(popup.Type, true);
        // The reward system is matched by call type; if none matches, the yes is still reported
        // but no reward starts.
        _incomingCallRewardSystems.FirstOrDefault(system => system.Type == popup.Type)?.InitiateReward();
    }

    private void CancelOnClick()
    {
        Hide();
        // Not null: this runs from the popup's cancel action, or from the back key while _shown is
        // true, which needs a popup.
        _incomingCallAnalyticsSystem.Answer(_incomingCallPopup!.Type, false);
    }

    private void Hide()
    {
        _shown = false;
        _incomingCallPopup!.SetActive(false);
    }
}
