/*
 * Checks how far views are shifted to clear a banner ad. The presenter turns the banner's height
 * in screen pixels into canvas units, adds half of the bottom safe-area inset while a banner has
 * height, and passes the sum to each move view. The fakes fix the canvas and screen, let the test
 * change the banner height, and record each shift.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell;
using MZ.Corvane.Presentation.Shell.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Tests.Shell;

public sealed class BannerAdMovePresenterTests
{
    /// <summary>
    /// Leaves 60 of 1080 pixels free at the bottom, so half the inset is 30.
    /// </summary>
    private static readonly SafeAreaRect Inset = new(0, 60, 2400, 1020, 2400, 1080);

    [Fact]
    public void A_banner_shown_at_scene_start_is_cleared_with_half_the_bottom_inset_from_the_first_shift()
    {
        var banner = new FakeBanner(162f);
        var view = new RecordingMoveView();

        using var presenter = new BannerAdMovePresenter(banner, [view], new FixedCanvas(864f), new FixedScreen(Inset));

        // The banner covers 162 of 1080 pixels, a share of 0.15, and 864 × 0.15 + 30 = 159.6;
        // Single also shows that construction sends just one shift.
        Assert.Equal(864f * 0.15f + 30f, view.Heights.Single(), 3);
    }

    [Fact]
    public void The_shift_follows_the_banner_and_a_new_safe_area_applies_to_the_banner_shown()
    {
        var banner = new FakeBanner(0f);
        var view = new RecordingMoveView();
        using var presenter = new BannerAdMovePresenter(banner, [view], new FixedCanvas(864f), new FixedScreen(new SafeAreaRect(0, 0, 2400, 1080, 2400, 1080)));

        banner.Height.Value = 162f;
        presenter.ApplySafeArea(Inset);
        banner.Height.Value = 0f;

        // The first 0 comes from construction, 129.6 from the banner alone, and 159.6 once the
        // inset applies. The last 0 shows that the inset is not added without a banner.
        Assert.Equal([0f, 129.6f, 159.6f, 0f], view.Heights.Select(height => MathF.Round(height, 1)));
    }

    private sealed class RecordingMoveView : IBannerAdMoveView
    {
        public List<float> Heights { get; } = [];

        public void SetBannerHeight(float height) => Heights.Add(height);
    }

    private sealed class FixedCanvas(float height) : IMainCanvasView
    {
        public float GetCanvasHeight() => height;
    }

    private sealed class FixedScreen(SafeAreaRect safeArea) : IScreenMetricsService
    {
        public SafeAreaRect GetSafeArea() => safeArea;
    }

    private sealed class FakeBanner(float height) : IBannerAdService
    {
        public ReactiveProperty<float> Height { get; } = new(height);

        /// <summary>
        /// Stays false even while the height is above zero, so the expected shifts depend on Height
        /// alone.
        /// </summary>
        public ReadOnlyReactiveProperty<bool> IsShown { get; } = new ReactiveProperty<bool>(false);

        ReadOnlyReactiveProperty<float> IBannerAdService.Height => Height;

        public void Show()
        {
        }

        public void Hide()
        {
        }
    }
}
