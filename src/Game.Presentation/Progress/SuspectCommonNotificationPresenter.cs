using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;

namespace MZ.Corvane.Presentation.Progress;

/// <summary>The Suspects tab's badge: a newly opened suspect lights it, and the list coming on screen clears it.</summary>
internal sealed class SuspectCommonNotificationPresenter : IOpenSuspectHandler
{
    private readonly ISuspectCommonNotificationView[] _badges;

    public SuspectCommonNotificationPresenter(ISuspectCommonNotificationView[] badges,
        ICloseSuspectCommonNotificationObject[] closeObjects)
    {
        _badges = badges;
        foreach (var closeObject in closeObjects)
        {
            closeObject.SetOnEnableAction(() => SetBadges(false));
        }
    }

    public void HandleOpenSuspect(ISuspectEntity suspectEntity) => SetBadges(true);

    private void SetBadges(bool status)
    {
        foreach (var badge in _badges)
        {
            badge.SetActive(status);
        }
    }
}
