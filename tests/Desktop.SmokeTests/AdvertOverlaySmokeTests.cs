/*
 * Runs the game's own composition in a real window inside the test process and checks how
 * simulated adverts look, what they pay and what they log. Each test builds a GameScriptApp with
 * NewApp, queues steps with Then and Do, and hands it to Run, which blocks until the script ends
 * or the frame limit closes the window. Steps copy what they see into locals, because the runtime
 * is gone once the app has exited. The assertions after Run work on those locals, the screenshots
 * and the analytics files, which lie under one temporary directory per test.
 */
using System.Numerics;
using MZ.Corvane.Logic.Services.Interfaces;
using Pellorium.Engine.Desktop.Diagnostics;
using Pellorium.Engine.Desktop.Hosting;
using Pellorium.Engine.Desktop.Rendering;
using Pellorium.Engine.Ui;

namespace Pellorium.Desktop.SmokeTests;

/// <summary>The advert simulator's overlay over the real first scene, in the real window.</summary>
[Collection(InProcessMonoGameCollection.Name)]
public sealed class AdvertOverlaySmokeTests : IDisposable
{
    /// <summary>
    /// The pixel rectangles in these tests are laid out for this window size, and Decode rejects a
    /// screenshot of another one.
    /// </summary>
    private const int Width = 1280;
    private const int Height = 720;
    /// <summary>
    /// Six steps of 1/60 s make 0.1 s of game time per drawn frame, so a 10 s countdown passes in
    /// about 100 frames, well inside the script's default limit of 600.
    /// </summary>
    private const int FastForward = 6;

    private readonly string _temp = Directory.CreateTempSubdirectory("pellorium-adverts-").FullName;
    private readonly StringWriter _log = new();

    public void Dispose() => Directory.Delete(_temp, recursive: true);

    [Fact]
    public void A_rewarded_advert_covers_the_scene_with_its_countdown_and_pays_once_when_it_ends()
    {
        var before = Path.Combine(_temp, "scene.png");
        var shown = Path.Combine(_temp, "rewarded.png");
        var paid = 0;
        string? countdownWhileShown = null;
        string? countdownAtEnd = null;
        var close = default(Pellorium.Engine.Mathematics.RectF);
        var app = NewApp();
        app.Then(app => WaitForAdvert(app, before))
            .Do(app =>
            {
                // Single steps hold the countdown near its start while the text is read and the
                // screenshot is taken.
                app.StepsPerFrame = 1;
                Adverts(app).Show(() => paid++, "SmokeTest");
            })
            .Then(app =>
            {
                // FramesInStep counts from 0, so the step goes on at its sixth frame, after six
                // single steps or 0.1 s of countdown. The text is still expected to read "10 s" by
                // then.
                if (app.FramesInStep < 5)
                {
                    return false;
                }

                countdownWhileShown = CountdownText(app);
                // The position has to be read while the app runs: Runtime throws once the app has
                // exited.
                close = CloseControl(app);
                app.Window.RequestScreenshot(shown);
                return true;
            })
            .Then(app =>
            {
                app.StepsPerFrame = FastForward;
                return Screen(app).RemainingSeconds <= 0;
            })
            .Then(app =>
            {
                // Some more game time, so a second payout would have come by now.
                countdownAtEnd = CountdownText(app);
                // Frames 0 to 30 at six steps each give 3.1 s beyond the countdown; the text kept
                // is the one from the last frame.
                return app.FramesInStep >= 30;
            });

        Run(app);

        SaveForDocs(shown, "advert-rewarded.png");
        Assert.Equal(1, paid);

        // Both analytics files heard the show, the paid impression and the one reward.
        var appEvents = AnalyticsNames("firebase");
        var product = AnalyticsNames("amplitude");
        // Exact counts make a doubled event fail just as a missing one does.
        Assert.Equal((1, 1, 1), (appEvents.Count(n => n == "AdShow"), appEvents.Count(n => n == "AdReward"), appEvents.Count(n => n == "ad_impression")));
        Assert.Equal((1, 1, 1), (product.Count(n => n == "Ad.Show"), product.Count(n => n == "Ad.Reward"), product.Count(n => n == "Ad Payment")));
        Assert.Equal("10 s", countdownWhileShown);
        Assert.Equal("You can close the advert", countdownAtEnd);
        var scene = Decode(before);
        var advert = Decode(shown);

        // The advert's near-black backdrop covers the whole window, the scene's picture is gone.
        Assert.True(ImageRegion.Changed(scene, advert, 0, 0, Width, Height) > 0.5, "The advert did not change the picture");
        // Share gives 1 only when every pixel matches, so one pixel off the backdrop colour fails
        // the check.
        Assert.True(ImageRegion.Share(advert, 0, 440, Width, 280, IsBackdrop) == 1, "The lower part is not covered");
        Assert.True(ImageRegion.Share(advert, 0, 360, 560, 80, IsBackdrop) == 1, "The scene shows through beside the countdown");

        // Title (light), countdown (gold) and the close control (a light square with its cross, top right).
        Assert.True(ImageRegion.Share(advert, 100, 280, Width - 200, 80, ImageRegion.IsLight) > 0.02, "No title text");
        // Glyphs fill only a small part of their box, so the threshold is low: more than 200 of
        // the 10,000 pixels here.
        Assert.True(ImageRegion.Share(advert, 540, 375, 200, 50, IsGold) > 0.02, "No countdown text");
        Assert.True(
            ImageRegion.Share(advert, (int)close.X, (int)close.Y, (int)close.Width, (int)close.Height, c => !ImageRegion.IsDark(c)) > 0.9,
            "No close control");
        Assert.True(close.XMax <= Width && close.Y >= 0, $"The close control lies outside the window: {close}");
    }

    [Fact]
    public void The_banner_shows_along_the_bottom_and_leaves_the_scene_above_it()
    {
        var before = Path.Combine(_temp, "scene.png");
        var shown = Path.Combine(_temp, "banner.png");
        var app = NewApp();
        app.Then(app => WaitForAdvert(app, before))
            .Do(app => Banner(app).Show())
            .Then(app =>
            {
                // Goes on at the fourth frame, which at six steps each is 0.4 s of game time after
                // Show.
                if (app.FramesInStep < 3)
                {
                    return false;
                }

                Assert.True(Screen(app).BannerVisible.CurrentValue, "The banner service's Show did not reach the simulator");
                app.Window.RequestScreenshot(shown);
                return true;
            });

        Run(app);
        SaveForDocs(shown, "advert-banner.png");

        var scene = Decode(before);
        var banner = Decode(shown);

        // 162 of 1080 reference pixels: 108 window pixels at the bottom. A scene animating above may change a little.
        const int strip = 108;
        // Four rows on either side of the strip's upper edge at y = 612 are left out, so a blended
        // or rounded edge cannot decide the result: this check starts at 616, and the one for the
        // scene above ends before 608.
        Assert.True(ImageRegion.Changed(scene, banner, 0, Height - strip + 4, Width, strip - 4) > 0.9, "The bottom strip did not change");
        Assert.True(ImageRegion.Share(banner, 0, Height - strip + 4, Width, strip - 4, IsBannerPaper) > 0.7, "The strip is not the banner's colour");
        Assert.True(ImageRegion.Share(banner, 300, Height - strip + 20, Width - 600, strip - 40, IsBannerInk) > 0.02, "No banner label");
        Assert.True(ImageRegion.Changed(scene, banner, 0, 0, Width, Height - strip - 4) < 0.1, "The banner changed the picture above it");
    }

    [Fact]
    public void Tapping_close_before_the_countdown_ends_hides_the_advert_and_pays_nothing()
    {
        var paid = 0;
        // These locals start with values the assertions reject (NaN is in no range), so a step
        // that never ran cannot pass for a good result.
        var closedAt = double.NaN;
        AdFormat? overlayAfter = AdFormat.Rewarded;
        var advertActiveAfter = true;
        var app = NewApp();
        app.Then(app => WaitForAdvert(app, null))
            .Do(app => Adverts(app).Show(() => paid++, "SmokeTest"))
            .Then(app => app.FramesInStep >= 20)
            .Do(app =>
            {
                var close = CloseControl(app);
                // Aims at the centre of the control, in window pixels with y downward as
                // CloseControl returns them.
                app.Runtime.Input.PointerPosition = new Vector2(close.X + (close.Width / 2), close.Y + (close.Height / 2));
                // The press is set after this frame's game steps and released by the next script
                // step, so the game sees it held for one drawn frame, or six game steps.
                app.Runtime.Input.PointerHeld = true;
                // Shows that the tap came in mid-countdown: 22 frames of six steps have run since
                // Show, 2.2 s, which leaves about 7.8 s of the 10.
                closedAt = Screen(app).RemainingSeconds;
            })
            .Do(app => app.Runtime.Input.PointerHeld = false)
            .Then(app => Screen(app).Overlay.CurrentValue == null || app.FramesInStep > 10)
            .Then(app =>
            {
                // Past the end of the countdown the advert would have had.
                overlayAfter = Screen(app).Overlay.CurrentValue;
                advertActiveAfter = app.Runtime.Scenes.ActiveScene!.Find("AdOverlay/Advert")!.ActiveInHierarchy;
                // 151 frames of six steps are 15.1 s, longer than the whole countdown, so a late
                // reward would show up in paid. The locals above are overwritten on each frame and
                // keep the final state.
                return app.FramesInStep >= 150;
            });

        Run(app);

        Assert.InRange(closedAt, 1, 9.5);
        Assert.Null(overlayAfter);
        Assert.False(advertActiveAfter);
        Assert.Equal(0, paid);
        var product = AnalyticsNames("amplitude");
        Assert.Equal((1, 0), (product.Count(n => n == "Ad.Show"), product.Count(n => n == "Ad.Reward")));
    }

    /// <summary>
    /// The data directory given here is the one AnalyticsNames reads from after the run.
    /// </summary>
    private GameScriptApp NewApp() =>
        new(Path.Combine(AppContext.BaseDirectory, "content"), Path.Combine(_temp, "data"), "LaunchScene", new TextWriterLogger(_log)) { StepsPerFrame = FastForward };

    /// <summary>
    /// Blocks until the window has closed, then fails with the collected log if the game or the
    /// script did not finish.
    /// </summary>
    private void Run(GameScriptApp app)
    {
        // Another test's window may have closed earlier in this process, on another thread.
        MonoGameProcessState.PrepareForNewWindow();
        var exitCode = DesktopRunner.Run(app, new DesktopGameOptions { Width = Width, Height = Height, Audio = false, FixedTime = true, VSync = false }, new TextWriterLogger(_log), _log);
        Assert.True(exitCode == 0, _log.ToString());
        // The exit code alone is not enough, because reaching the frame limit also closes the
        // window through an ordinary exit request.
        Assert.True(app.Completed, $"The script stopped at step {app.StoppedAt}. Log:\n{_log}");
    }

    /// <summary>
    /// Used as the first script step: it returns false, and so is run again on the next frame,
    /// until the service reports a loaded advert. A given path gets a picture of the scene,
    /// requested before the following step shows anything over it.
    /// </summary>
    private static bool WaitForAdvert(GameScriptApp app, string? screenshot)
    {
        if (!Adverts(app).IsLoaded.CurrentValue)
        {
            return false;
        }

        if (screenshot != null)
        {
            app.Window.RequestScreenshot(screenshot);
        }

        return true;
    }

    /// <summary>
    /// Returns the event names in file order, so callers can count them. Each non-empty line must
    /// be a JSON object with a "name" property; a missing one throws, while a JSON null becomes an
    /// empty string.
    /// </summary>
    private string[] AnalyticsNames(string service)
    {
        var path = Path.Combine(_temp, "data", "analytics", service + ".jsonl");
        Assert.True(File.Exists(path), $"No {path}");
        return File.ReadAllLines(path)
            .Where(line => line.Length > 0)
            .Select(line => System.Text.Json.JsonDocument.Parse(line).RootElement.GetProperty("name").GetString() ?? "")
            .ToArray();
    }

    private static IAdService Adverts(GameScriptApp app) => app.Runtime.Project.Container.Resolve<IAdService>();

    private static IBannerAdService Banner(GameScriptApp app) => app.Runtime.Project.Container.Resolve<IBannerAdService>();

    private static IAdSimulatorScreen Screen(GameScriptApp app) => app.Runtime.Project.Container.Resolve<IAdSimulatorScreen>();

    /// <summary>
    /// Gives null when the scene, the object or its Text is missing, which then fails the caller's
    /// comparison with the expected wording.
    /// </summary>
    private static string? CountdownText(GameScriptApp app) =>
        app.Runtime.Scenes.ActiveScene?.Find("AdOverlay/Advert/Countdown")?.GetComponent<Text>()?.Value;

    /// <summary>The close control in window pixels, y downward.</summary>
    private static Pellorium.Engine.Mathematics.RectF CloseControl(GameScriptApp app)
    {
        var world = app.Runtime.Scenes.ActiveScene!.Find("AdOverlay/Advert/Close")!.RectTransform.GetWorldBounds();
        // World y runs upward from the bottom, so the upper edge in window pixels is Height minus
        // YMax: a YMax of 700 becomes y = 20.
        return new(world.X, Height - world.YMax, world.Width, world.Height);
    }

    /// <summary>
    /// Accepts each channel within 3 of (11, 15, 20), tight enough that a scene showing faintly
    /// through would be noticed.
    /// </summary>
    private static bool IsBackdrop((int R, int G, int B) c) => Math.Abs(c.R - 0x0B) <= 3 && Math.Abs(c.G - 0x0F) <= 3 && Math.Abs(c.B - 0x14) <= 3;

    /// <summary>
    /// Compares the channels with each other, so dimmed glyph edges still count: (200, 160, 80)
    /// passes, while white fails because its red does not exceed its blue.
    /// </summary>
    private static bool IsGold((int R, int G, int B) c) => c.R > 120 && c.R > c.B + 40 && c.G > c.B + 20;

    /// <summary>
    /// Each channel may be up to 11 away from (236, 230, 216).
    /// </summary>
    private static bool IsBannerPaper((int R, int G, int B) c) => Math.Abs(c.R - 0xEC) < 12 && Math.Abs(c.G - 0xE6) < 12 && Math.Abs(c.B - 0xD8) < 12;

    private static bool IsBannerInk((int R, int G, int B) c) => c.R < 90 && c.G < 100 && c.B < 110;

    private static DecodedImage Decode(string path)
    {
        Assert.True(File.Exists(path), $"No screenshot at {path}");
        var image = PngDecoder.Decode(File.ReadAllBytes(path));
        // A picture of another size would put the fixed rectangles over the wrong content, so it
        // is refused here.
        Assert.Equal((Width, Height), (image.Width, image.Height));
        return image;
    }

    private static void SaveForDocs(string shot, string name)
    {
        // Set by whoever refreshes the pictures in docs/; an ordinary test run leaves the repository alone.
        var docs = Environment.GetEnvironmentVariable("PELLORIUM_DOCS_SCREENSHOTS");
        // A missing shot is passed over in silence, which leaves the clearer failure message to
        // Decode.
        if (!string.IsNullOrEmpty(docs) && File.Exists(shot))
        {
            File.Copy(shot, Path.Combine(docs, name), overwrite: true);
        }
    }
}
