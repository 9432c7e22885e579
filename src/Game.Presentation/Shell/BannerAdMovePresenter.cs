using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Shell;

/// <summary>Moves the banner-move views clear of the banner: 15 % of the canvas height plus half the bottom inset
/// while a banner shows, nothing while it is hidden.</summary>
internal sealed class BannerAdMovePresenter : ISafeAreaView, IDisposable
{
    private const float BannerShare = 0.15f;

    private readonly IBannerAdMoveView[] _views;
    private readonly IMainCanvasView _canvasView;
    private readonly IDisposable _subscription;
    private float _safeAreaOffset;
    private float _bannerHeight;

    public BannerAdMovePresenter(
        IBannerAdService bannerAdService,
        IBannerAdMoveView[] views,
        IMainCanvasView canvasView,
        IScreenMetricsService screen)
    {
        _views = views;
        _canvasView = canvasView;

        // Read here as well, so a banner already shown when the scene starts is shifted with the inset from the
        // first frame instead of only after its next change.
        _safeAreaOffset = screen.GetSafeArea().Y * 0.5f;
        _subscription = bannerAdService.Height.Subscribe(Shift);
    }

    public void ApplySafeArea(SafeAreaRect safeArea)
    {
        _safeAreaOffset = safeArea.Y * 0.5f;
        Shift(_bannerHeight);
    }

    public void Dispose() => _subscription.Dispose();

    private void Shift(float bannerHeight)
    {
        _bannerHeight = bannerHeight;
        var height = bannerHeight > 0f ? (_canvasView.GetCanvasHeight() * BannerShare) + _safeAreaOffset : bannerHeight;
        foreach (var view in _views)
        {
            view.SetBannerHeight(height);
        }
    }
}
