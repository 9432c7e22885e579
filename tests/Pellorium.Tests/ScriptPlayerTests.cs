/*
 * Runs short scripts through ScriptParser and ScriptPlayer frame by frame and checks the pointer,
 * keys, text, requests and finished flag of those frames; two further tests check the
 * reference-to-window mappings alone. Play does the stepping and returns a Timeline whose lists,
 * apart from Requests, are indexed by frame. The sink and the timeline share one Requests list,
 * and the sink's Frame must be set before Step because it is stamped into each request.
 */
using System.Numerics;
using Pellorium.Engine.Input;
using Pellorium.Scripting;

namespace Pellorium.Tests;

public sealed class ScriptPlayerTests
{
    /// <summary>
    /// Two thirds of a 1920x1080 reference, so the script point 960,540 lands on 640,360.
    /// </summary>
    private static readonly Vector2 Window = new(1280, 720);

    [Fact]
    public void Tap_holds_for_one_frame_and_releases_at_the_same_point_the_next()
    {
        // The wait fills frames 0 and 1, the press is frame 2, the release frame 3 and the last
        // wait frame 4, where Finished turns true and stays so.
        var timeline = Play("wait 2\ntap 960 540\nwait 1", frames: 6);

        Assert.Equal(
            [
                (Vector2.Zero, false), (Vector2.Zero, false),
                (new Vector2(640, 360), true), (new Vector2(640, 360), false),
                (new Vector2(640, 360), false), (new Vector2(640, 360), false),
            ],
            timeline.Pointer);
        Assert.Equal([false, false, false, false, true, true], timeline.Finished);
    }

    [Fact]
    public void Drag_presses_moves_in_equal_steps_and_releases_at_the_end()
    {
        // The identity mapping keeps script coordinates, so a step is 1920 / 4 = 480. Four moves
        // follow the press, and the release takes a frame of its own: frames 0 to 5.
        var timeline = Play("drag 0 0 1920 0 4", frames: 7, mapping: (point, _) => point);

        Assert.Equal(
            [
                (new Vector2(0, 0), true), (new Vector2(480, 0), true), (new Vector2(960, 0), true),
                (new Vector2(1440, 0), true), (new Vector2(1920, 0), true), (new Vector2(1920, 0), false),
                (new Vector2(1920, 0), false),
            ],
            timeline.Pointer);
        Assert.Equal(5, timeline.Finished.IndexOf(true));
    }

    [Fact]
    public void Down_move_and_up_each_take_one_frame_so_a_recorded_path_replays_frame_by_frame()
    {
        // The repeated "move 100 50" still uses up a frame, which keeps a pause in the path. The
        // move after "up" shifts the pointer without holding it.
        var timeline = Play("down 0 0\nmove 100 0\nmove 100 50\nmove 100 50\nup 100 50\nmove 200 50", frames: 7, mapping: (point, _) => point);

        Assert.Equal(
            [
                (new Vector2(0, 0), true), (new Vector2(100, 0), true), (new Vector2(100, 50), true),
                (new Vector2(100, 50), true), (new Vector2(100, 50), false), (new Vector2(200, 50), false),
                (new Vector2(200, 50), false),
            ],
            timeline.Pointer);
        Assert.Equal(5, timeline.Finished.IndexOf(true));
    }

    [Fact]
    public void Screenshots_and_logs_land_on_the_frame_the_command_before_them_finished()
    {
        // Screenshot and log use no frame. The first shot falls on frame 0, the wait covers frames
        // 0 to 2, so the second shot and the log are stamped 2. Enter goes down and up within
        // frame 3, and the text arrives on frame 4.
        var timeline = Play("screenshot first.png\nwait 3\nscreenshot waited.png\nlog done\nkey Enter\ntype hi", frames: 6);

        Assert.Equal(["0:shot first.png", "2:shot waited.png", "2:log done"], timeline.Requests);
        Assert.Equal([new KeyEvent(Key.Enter, true), new KeyEvent(Key.Enter, false)], timeline.Keys[3]);
        Assert.Equal("hi", new string([.. timeline.Text[4]]));
        Assert.Equal([false, false, false, false, true, true], timeline.Finished);
    }

    /// <summary>
    /// At 2160x1080 the scale is 1 and the 1920 wide picture leaves (2160 - 1920) / 2 = 120 on the
    /// left. At 1440x540 the scale is 0.5, so x 1920 gives 960 + 240 = 1200.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 960, 540, 640, 360)]
    [InlineData(1920, 1080, 0, 0, 0, 0)]
    [InlineData(2160, 1080, 0, 1080, 120, 1080)]
    [InlineData(1440, 540, 1920, 0, 1200, 0)]
    public void Default_mapping_scales_by_height_and_centres_horizontally(float w, float h, float x, float y, float ex, float ey)
    {
        Assert.Equal(new Vector2(ex, ey), ReferenceMappings.FitHeight(new Vector2(x, y), new Vector2(w, h)));
    }

    /// <summary>
    /// At 1024x768 the smaller scale wins: 1024 / 1920 makes the picture 576 high, leaving (768 -
    /// 576) / 2 = 96 above it, so y 1080 lands on 96 + 576 = 672.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 960, 540, 640, 360)] // 16:9 and wider: the same as following the height
    [InlineData(2160, 1080, 0, 1080, 120, 1080)]
    [InlineData(1024, 768, 0, 0, 0, 96)] // 4:3: the width rules and the reference band is centred vertically
    [InlineData(1024, 768, 1920, 1080, 1024, 672)]
    public void The_executable_mapping_fits_the_whole_reference_as_the_expanding_canvases_do(float w, float h, float x, float y, float ex, float ey)
    {
        Assert.Equal(new Vector2(ex, ey), ReferenceMappings.Fit(new Vector2(x, y), new Vector2(w, h)));
    }

    private static Timeline Play(string script, int frames, ReferenceMapping? mapping = null)
    {
        var player = new ScriptPlayer(ScriptParser.Parse(script, "test.txt"), mapping ?? ReferenceMappings.FitHeight);
        var sink = new RecordingSink();
        var timeline = new Timeline(sink.Requests);
        for (var i = 0; i < frames; i++)
        {
            sink.Frame = i;
            // A new frame for each step means that a pointer resting after the last command was
            // written again by the player, not left over from the step before.
            var input = new InputFrame();
            player.Step(input, Window, sink);
            timeline.Pointer.Add((input.PointerPosition, input.PointerHeld));
            timeline.Keys.Add([.. input.Keys]);
            timeline.Text.Add([.. input.Text]);
            // Read after Step, so it is already true on the frame that completes the last command.
            timeline.Finished.Add(player.Finished);
        }

        return timeline;
    }

    private sealed record Timeline(List<string> Requests)
    {
        public List<(Vector2 Position, bool Held)> Pointer { get; } = [];

        public List<List<KeyEvent>> Keys { get; } = [];

        public List<List<char>> Text { get; } = [];

        public List<bool> Finished { get; } = [];
    }

    private sealed class RecordingSink : IScriptSink
    {
        public int Frame { get; set; }

        public List<string> Requests { get; } = [];

        public void Screenshot(string path, int line) => Requests.Add($"{Frame}:shot {path}");

        public void Log(string text, int line) => Requests.Add($"{Frame}:log {text}");
    }
}
