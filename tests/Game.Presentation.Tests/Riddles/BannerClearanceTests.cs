/*
 * Checks that an open riddle layout is moved clear of the banner advert, follows changes of the
 * banner height and stops following once the riddle is closed. The single test pushes heights
 * through a reactive fake and compares the list of heights the view received.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Riddles;
using MZ.Corvane.Presentation.Shell.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Tests.Riddles;

public sealed class BannerClearanceTests
{
    [Fact]
    public void A_shown_layout_clears_the_banner_with_half_the_bottom_inset_follows_it_and_stops_when_closed()
    {
        var banner = new Banner();
        var view = new MoveView();
        using var opened = new OpenedRiddleContainer();
        using var presenter = new BannerMoveCommonRiddlePresenter(new Canvas(864f), new Screen(new SafeAreaRect(0, 60, 2400, 1020, 2400, 1080)), banner, opened);
        var riddle = new RiddleEntity { Id = "riddle.woods.cryptex" };
        // The riddle is marked as opened before it is presented; setting null further down is what
        // ends the following.
        opened.SetOpenedRiddle(riddle);

        presenter.Present(riddle, new FakeRiddleObject(view));
        banner.Height.Value = 162f;
        banner.Height.Value = 0f;
        opened.SetOpenedRiddle(null);
        // Comes after closing, so it must add no fourth entry to the list.
        banner.Height.Value = 162f;

        // The middle value agrees with 162 × 864 / 1080 + 60 / 2 = 129.6 + 30. With no banner the
        // result is 0, not 30, so the inset counts just while the banner has a height.
        Assert.Equal([0f, 159.6f, 0f], view.Heights.Select(height => MathF.Round(height, 1)));
    }

    private sealed class MoveView : IBannerAdMoveView
    {
        public List<float> Heights { get; } = [];

        public void SetBannerHeight(float height) => Heights.Add(height);
    }

    private sealed class Canvas(float height) : IMainCanvasView
    {
        public float GetCanvasHeight() => height;
    }

    private sealed class Screen(SafeAreaRect safeArea) : IScreenMetricsService
    {
        public SafeAreaRect GetSafeArea() => safeArea;
    }

    private sealed class Banner : IBannerAdService
    {
        public ReactiveProperty<float> Height { get; } = new(0f);

        public ReadOnlyReactiveProperty<bool> IsShown { get; } = new ReactiveProperty<bool>(false);

        /// <summary>
        /// The presenter sees a read-only property, while the test writes to the same object
        /// through the public one.
        /// </summary>
        ReadOnlyReactiveProperty<float> IBannerAdService.Height => Height;

        public void Show()
        {
        }

        public void Hide()
        {
        }
    }
}
