/*
 * Checks that building the presenter is enough to pass a clamped screen aspect to the menu view.
 * The safe area covers the full screen here, so width divided by height gives the raw value: 2592
 * / 1080 = 2.4 becomes 2, 1620 / 1080 = 1.5 becomes 1.776, and 2052 / 1080 = 1.9 stays.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell;
using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Tests.Shell;

public sealed class MainMenuAspectPresenterTests
{
    [Theory]
    [InlineData(2592, 1080, 2f)]
    [InlineData(1620, 1080, 1.776f)]
    [InlineData(2052, 1080, 1.9f)]
    public void The_main_menu_takes_the_screen_aspect_within_sixteen_by_nine_and_two(int width, int height, float expected)
    {
        var view = new RecordingAspectView();

        _ = new MainMenuAspectPresenter([view], new Screen(new SafeAreaRect(0, 0, width, height, width, height)));

        // Compared at three decimals, so 1.776 and an exact 16 / 9, which rounds to 1.778, count
        // as different.
        Assert.Equal(expected, view.Aspect, 3);
    }

    private sealed class RecordingAspectView : IMainMenuAspectView
    {
        public float Aspect { get; private set; }

        public void SetAspect(float aspect) => Aspect = aspect;
    }

    private sealed class Screen(SafeAreaRect safeArea) : IScreenMetricsService
    {
        public SafeAreaRect GetSafeArea() => safeArea;
    }
}
