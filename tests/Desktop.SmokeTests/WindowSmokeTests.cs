/*
 * Starts the game as a separate process with different command lines and judges it by its exit
 * code, its output and the screenshots it leaves. The runs cover a fixed number of frames, the
 * very first frame, a full input script and a script with a mistake. A temporary folder holds the
 * scripts, pictures and game data of a test and is deleted afterwards.
 */
using Pellorium.Engine.Desktop.Rendering;

namespace Pellorium.Desktop.SmokeTests;

/// <summary>Runs the real window; needs a display (CI runs these under xvfb-run).</summary>
public sealed class WindowSmokeTests : IDisposable
{
    private readonly string _temp = Directory.CreateTempSubdirectory("pellorium-smoke-").FullName;

    public void Dispose() => Directory.Delete(_temp, recursive: true);

    [Fact]
    public async Task Sixty_fixed_frames_exit_cleanly_and_leave_a_picture()
    {
        var shot = Path.Combine(_temp, "shot.png");

        var (exitCode, output) = await GameProcess.RunAsync("--frames", "60", "--fixed-time", "--data-dir", _temp, "--screenshot", shot);

        Assert.True(exitCode == 0, $"Exit code {exitCode}. Output:\n{output}");
        Assert.Contains("Screenshot of frame 60 saved", output, StringComparison.Ordinal);
        Screenshot.AssertShowsPicture(shot, 1280, 720);
    }

    [Fact]
    public async Task The_first_frame_fills_the_whole_back_buffer()
    {
        var shot = Path.Combine(_temp, "first.png");

        var (exitCode, output) = await GameProcess.RunAsync("--frames", "1", "--data-dir", _temp, "--screenshot", shot);

        Assert.True(exitCode == 0, $"Exit code {exitCode}. Output:\n{output}");
        var image = PngDecoder.Decode(File.ReadAllBytes(shot));
        Assert.Equal((1280, 720), (image.Width, image.Height));

        // The window opens at 800x480 before it takes its size: a frame drawn into that old drawable leaves the
        // rest of the back buffer unwritten black, while the opening curtain covers every pixel alike.
        var inside = ImageRegion.At(image, 10, 710);
        // Both corners lie outside 800x480 measured from the top left. If the small area sat at
        // the bottom left instead, it would cover only the first one and the two would differ.
        Assert.Equal(inside, ImageRegion.At(image, 1270, 10));
        // Two unwritten corners would be equal as well, so equality alone proves nothing.
        Assert.NotEqual((0, 0, 0), inside);
    }

    [Fact]
    public async Task A_script_plays_to_its_end_then_the_game_quits()
    {
        var middle = Path.Combine(_temp, "middle.png");
        var final = Path.Combine(_temp, "final.png");
        var script = Path.Combine(_temp, "run.txt");
        await File.WriteAllTextAsync(script, $"""
            # a short tour of every command, after the launcher's curtain has faded out
            wait 40
            tap 960 540
            log tapped the centre
            screenshot {middle}
            drag 200 900 1700 300 10
            key Tab
            type Привет
            log script done
            """);

        // No frame count is given: the end of the script ends the run, and the final screenshot
        // shows that last frame.
        var (exitCode, output) = await GameProcess.RunAsync("--script", script, "--fixed-time", "--data-dir", _temp, "--screenshot", final);

        Assert.True(exitCode == 0, $"Exit code {exitCode}. Output:\n{output}");
        Assert.Contains("line 4: tapped the centre", output, StringComparison.Ordinal);
        Assert.Contains("line 9: script done", output, StringComparison.Ordinal);

        // 40 waits + 2 tap frames, then the screenshot; 12 drag frames, key and type one each: the run stops at 56.
        Assert.Contains("Screenshot of frame 42 saved", output, StringComparison.Ordinal);
        Assert.Contains("Screenshot of frame 56 saved", output, StringComparison.Ordinal);
        Screenshot.AssertShowsPicture(middle, 1280, 720);
        Screenshot.AssertShowsPicture(final, 1280, 720);
    }

    [Fact]
    public async Task A_broken_script_stops_before_the_window_opens_naming_file_and_line()
    {
        var script = Path.Combine(_temp, "broken.txt");
        // The first line is valid and the second lacks its Y, so the reported line number must be
        // 2.
        await File.WriteAllTextAsync(script, "wait 2\ntap 10\n");

        var (exitCode, output) = await GameProcess.RunAsync("--script", script, "--data-dir", _temp);

        // Code 2 sets a rejected script apart from a normal end, which gives 0.
        Assert.Equal(2, exitCode);
        Assert.Contains($"{script}:2: expected 'tap X Y'", output, StringComparison.Ordinal);
    }
}
