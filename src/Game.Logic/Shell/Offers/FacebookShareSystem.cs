using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;

namespace MZ.Corvane.Logic.Shell.Offers;

/// <summary>
/// Sharing goes through the platform's share sheet. The desktop binds none, so there sharing is unavailable: the
/// share controls stay hidden, and a share asked for anyway reports nothing rather than a "share start" that leads
/// nowhere.
/// </summary>
internal sealed class FacebookShareSystem : IFacebookShareSystem
{
    private readonly IFacebookShareAnalyticsSystem _facebookShareAnalyticsSystem;
    private readonly IShareTarget? _shareTarget;

    public FacebookShareSystem(IFacebookShareAnalyticsSystem facebookShareAnalyticsSystem, IShareTarget? shareTarget = null)
    {
        _facebookShareAnalyticsSystem = facebookShareAnalyticsSystem;
        _shareTarget = shareTarget;
    }

    public bool IsAvailable => _shareTarget != null;

    public void Share()
    {
        if (_shareTarget == null)
        {
            return;
        }

        _facebookShareAnalyticsSystem.Share();
        _shareTarget.ShareGame();
    }
}
