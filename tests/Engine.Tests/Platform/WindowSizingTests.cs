using Pellorium.Engine.Platform.Window;

namespace Pellorium.Engine.Tests.Platform;

public sealed class WindowSizingTests
{
    [Theory]
    // display, work area (panels taken off), expected first-run size
    [InlineData(1920, 1080, 1920, 1040, 1568, 882)] // a panel takes 40 px: 85 % of the height limits
    [InlineData(1920, 1080, 1920, 1080, 1632, 918)]
    [InlineData(2560, 1440, 2560, 1400, 2112, 1188)]
    [InlineData(3840, 2160, 3840, 2160, 3264, 1836)]
    [InlineData(1280, 1024, 1280, 1024, 1088, 612)] // 5:4: the width limits
    [InlineData(2560, 1080, 2560, 1080, 1632, 918)] // 21:9: the height limits
    [InlineData(800, 600, 800, 600, 672, 378)]
    [InlineData(720, 1280, 720, 1280, 640, 360)] // portrait: 85 % of 720 is below the minimum, which still fits
    [InlineData(600, 400, 600, 400, 600, 360)] // smaller than the minimum: never larger than the display
    public void A_first_run_opens_at_the_largest_16_9_within_85_percent_of_the_work_area(
        int displayWidth, int displayHeight, int workWidth, int workHeight, int width, int height)
    {
        var display = new PixelRect(0, 0, displayWidth, displayHeight);

        var placement = WindowSizing.Resolve(new WindowRequest(), display, new PixelRect(0, 0, workWidth, workHeight));

        Assert.Equal(new WindowPlacement(width, height, null, null, false), placement);
        Assert.True(width <= displayWidth && height <= displayHeight);
    }

    [Theory]
    [InlineData(1000, 700, 1000, 700)]
    [InlineData(4000, 3000, 1920, 1080)] // never larger than the display
    [InlineData(100, 100, 640, 360)] // never below the minimum
    public void A_size_from_the_command_line_is_kept_within_the_minimum_and_the_display(int askedWidth, int askedHeight, int width, int height)
    {
        var display = new PixelRect(0, 0, 1920, 1080);
        var remembered = new WindowPlacement(1200, 800, 10, 20, true);

        var placement = WindowSizing.Resolve(new WindowRequest { Remembered = remembered, Size = (askedWidth, askedHeight) }, display, display);

        // The asked size opens centred; the remembered full screen still holds unless the command line says otherwise.
        Assert.Equal(new WindowPlacement(width, height, null, null, true), placement);
    }

    [Fact]
    public void A_remembered_placement_returns_while_it_fits_the_display()
    {
        var display = new PixelRect(0, 0, 1920, 1080);
        var remembered = new WindowPlacement(1200, 800, 100, 50, false);

        Assert.Equal(remembered, WindowSizing.Resolve(new WindowRequest { Remembered = remembered }, display, display));

        // On a smaller display the size shrinks to it and a position that would leave the display is dropped.
        var small = new PixelRect(0, 0, 1024, 768);
        Assert.Equal(new WindowPlacement(1024, 768, null, null, false), WindowSizing.Resolve(new WindowRequest { Remembered = remembered }, small, small));

        // --fullscreen wins over a remembered window, and a remembered full screen returns full screen.
        Assert.True(WindowSizing.Resolve(new WindowRequest { Remembered = remembered, FullScreen = true }, display, display).FullScreen);
        Assert.True(WindowSizing.Resolve(new WindowRequest { Remembered = remembered with { FullScreen = true } }, display, display).FullScreen);
    }

    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)] // 16:9: whole
    [InlineData(1024, 768, 0, 0, 1024, 768)] // 4:3: whole, the narrowest shape used whole
    [InlineData(2560, 1080, 0, 0, 2560, 1080)] // 21:9: whole
    [InlineData(1280, 1024, 0, 32, 1280, 960)] // 5:4: bars above and below
    [InlineData(720, 1280, 0, 370, 720, 540)] // portrait: letterboxed
    [InlineData(3840, 1080, 640, 0, 2560, 1080)] // 32:9: bars at the sides
    [InlineData(0, 0, 0, 0, 0, 0)] // minimised
    public void The_game_draws_in_the_window_at_an_aspect_between_4_3_and_21_9(int width, int height, int x, int y, int viewWidth, int viewHeight)
    {
        Assert.Equal(new PixelRect(x, y, viewWidth, viewHeight), GameViewport.Fit(width, height));
    }
}
