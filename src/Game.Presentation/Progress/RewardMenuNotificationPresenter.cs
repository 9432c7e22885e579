using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;

namespace MZ.Corvane.Presentation.Progress;

/// <summary>Lights the menu badges for a reward announced while the achievement list is not on screen; opening the
/// list darkens them. The badge lives only in the scene.</summary>
internal sealed class RewardMenuNotificationPresenter : IRewardMenuNotificationPresenter, IOpenRewardHandler
{
    private readonly ICloseRewardCommonNotificationObject[] _markers;
    private readonly IRewardMenuNotificationView[] _badges;

    public RewardMenuNotificationPresenter(ICloseRewardCommonNotificationObject[] markers, IRewardMenuNotificationView[] badges)
    {
        _markers = markers;
        _badges = badges;
        foreach (var marker in markers)
        {
            marker.SetOnEnableAction(() => SetBadges(false));
        }
    }

    public void HandleOpenReward(string rewardId)
    {
        if (!_markers.Any(marker => marker.ActiveSelf))
        {
            SetBadges(true);
        }
    }

    private void SetBadges(bool status)
    {
        foreach (var badge in _badges)
        {
            badge.SetActive(status);
        }
    }
}
