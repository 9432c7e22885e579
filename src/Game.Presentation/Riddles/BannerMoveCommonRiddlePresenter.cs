/*
 * Shifts a riddle layout's movable views while an ad banner is up. Present collects the views once
 * and subscribes to the banner height, replacing the subscription of the previous layout. A second
 * subscription, made in the constructor, drops the first whenever the opened riddle becomes null,
 * and Dispose ends both.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>Keeps the banner-move views of a shown layout clear of the banner: 15 % of the canvas height plus half
/// the bottom inset while a banner shows, nothing while none does, following the banner while the riddle stays open.</summary>
internal sealed class BannerMoveCommonRiddlePresenter : ICommonRiddlePresenter, IDisposable
{
    private const float BannerShare = 0.15f;

    private readonly IMainCanvasView _canvasView;
    private readonly IScreenMetricsService _screen;
    private readonly IBannerAdService _bannerAdService;
    private readonly IDisposable _closeSubscription;
    private IDisposable? _bannerSubscription;

    public BannerMoveCommonRiddlePresenter(
        IMainCanvasView canvasView,
        IScreenMetricsService screen,
        IBannerAdService bannerAdService,
        IOpenedRiddleContainer openedRiddleContainer)
    {
        _canvasView = canvasView;
        _screen = screen;
        _bannerAdService = bannerAdService;
        _closeSubscription = openedRiddleContainer.OpenedRiddle
            .Where(static riddle => riddle == null)
            .Subscribe(this, static (_, self) => self.StopFollowing());
    }

    public void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject)
    {
        var views = riddleObject.GetViews<IBannerAdMoveView>(includeInactive: true);
        StopFollowing();
        _bannerSubscription = _bannerAdService.Height.Subscribe(height =>
        {
            // The banner's height only switches the shift on or off; its size does not enter the
            // sum. With a canvas height of 2000 and a safe area Y of 100, the shift is 300 + 50 =
            // 350. It is worked out again only when the height stream emits.
            var shift = height > 0f ? (_canvasView.GetCanvasHeight() * BannerShare) + (_screen.GetSafeArea().Y * 0.5f) : 0f;
            foreach (var view in views)
            {
                view.SetBannerHeight(shift);
            }
        });
    }

    public void Dispose()
    {
        StopFollowing();
        _closeSubscription.Dispose();
    }

    private void StopFollowing()
    {
        // Does nothing when no layout is followed, so a close, a new Present and Dispose can come
        // in any order.
        _bannerSubscription?.Dispose();
        _bannerSubscription = null;
    }
}
