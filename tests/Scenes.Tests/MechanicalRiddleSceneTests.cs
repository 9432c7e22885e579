/*
 * Drives the mailbox riddle by setting the pointer frame by frame, so that the speed at release is
 * under the test's control. The constructor opens case one, switches to case two and opens the
 * riddle; each test then drags strips, steps enough frames for them to rest, and reads either the
 * strip's number and position or the player's completed riddles. Drag and Centre work in screen
 * coordinates, while Resolve reads from whichever scene is active at the time of the call.
 */
using System.Numerics;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>The mailbox's strips in the second story, played through the real pointer: drags, flings and a strip
/// closed while it still glides.</summary>
public sealed class MechanicalRiddleSceneTests : IDisposable
{
    private const string Strips = "Canvas/RiddleWindow/Riddle_Mailbox/Device/Strips/";
    private readonly SceneRun _run = new();

    public MechanicalRiddleSceneTests()
    {
        _run.OpenCaseOne();
        _run.SwitchToCaseTwo();
        var riddle = Resolve<IGameDataRepository>().GetGameData().Riddles.Single(r => r.Id == "riddle.woods.mailbox");
        Resolve<IOpenRiddleSystem>().Open(riddle);
        _run.Frames(2);
    }

    public void Dispose() => _run.Dispose();

    /// <summary>Drags by whole and part digit heights (negative moves the digits up, showing higher ones), held still
    /// before the release: the strip settles on the nearest digit and reads it as the logic reads it.</summary>
    [Theory]
    [InlineData(-3f, "3")]
    [InlineData(-5.4f, "5")]
    [InlineData(-0.4f, "0")]
    [InlineData(-6.6f, "7")]
    [InlineData(2f, "0")]
    public void A_dragged_strip_settles_on_the_digit_at_its_reading_point(float digits, string reading)
    {
        // Ten frames of movement and twenty held still let the strip go without speed, so the rest
        // position follows from distance alone: 5.4 digits settles on 5, 6.6 on 7, and a pull of 2
        // the other way returns to 0.
        Drag(1, digits, 10, hold: 20);
        _run.Frames(120);

        Assert.Equal(reading, Strip(1).CurrentNumber);
        AssertSettled(reading);
    }

    [Fact]
    public void A_fling_glides_past_the_drag_and_still_comes_to_rest_on_a_digit_in_the_frame()
    {
        // One digit in two frames with no hold leaves speed at the release; without a glide the
        // strip would stop on 1.
        Drag(1, -1f, 2, hold: 0);
        _run.Frames(240);

        Assert.NotEqual("1", Strip(1).CurrentNumber);
        AssertSettled(Strip(1).CurrentNumber);
    }

    private void AssertSettled(string reading)
    {
        var centre = Centre(_run.Find(Strips + "Strip1/Center"));
        var digit = Centre(_run.Find(Strips + "Strip1/Viewport/Content/D" + reading));
        // The reading alone could be right while the strip stands between digits, so the drawn
        // digit must also lie within one screen unit of the frame's centre.
        Assert.True(Vector2.Distance(centre, digit) < 1f, "the settled digit sits in the reading frame");
    }

    [Fact]
    public void Setting_the_three_strips_to_a_combination_of_the_rule_opens_the_mailbox()
    {
        // The strips are set to 3, 5 and 1, and the frames that follow let them settle before the
        // result is read.
        Drag(1, -3f, 10, hold: 20);
        Drag(2, -5f, 10, hold: 20);
        Drag(3, -1f, 10, hold: 20);
        _run.Frames(120);

        Assert.Contains("riddle.woods.mailbox", Resolve<IPlayerData>().CompletedRiddles);
    }

    [Fact]
    public void A_strip_closed_while_it_glides_reports_nothing()
    {
        Drag(1, -3f, 10, hold: 20);
        Drag(2, -5f, 10, hold: 20);
        // The same combination as in the solving test, but the last strip is released at speed and
        // Escape comes while it still moves, so its digit must not complete the riddle.
        Drag(3, -1f, 1, hold: 0);
        _run.Press(Pellorium.Engine.Input.Key.Escape);
        _run.Frames(120);

        Assert.DoesNotContain("riddle.woods.mailbox", Resolve<IPlayerData>().CompletedRiddles);
        Assert.Empty(_run.Errors());
    }

    private IScrollBoxView Strip(int number) => _run.Find(Strips + "Strip" + number).GetComponent<IScrollBoxView>()!;

    /// <summary>Drags strip <paramref name="number"/> by that many digit heights, as the screen shows them.</summary>
    private void Drag(int number, float digits, int frames, int hold)
    {
        var strip = _run.Find(Strips + "Strip" + number);
        var start = Centre(strip);
        // The difference keeps its sign, so a negative digit count moves the digits up whichever
        // way screen Y runs.
        var height = Centre(_run.Find(Strips + "Strip" + number + "/Viewport/Content/D1")).Y - Centre(_run.Find(Strips + "Strip" + number + "/Viewport/Content/D0")).Y;
        var input = _run.Runtime.Input;
        _run.Host.InstallContextOnCurrentThread();
        input.PointerPosition = start;
        input.PointerHeld = true;
        // The press gets a step of its own at the starting point, so the pointer goes down on the
        // strip before it moves.
        _run.Host.Step();
        for (var i = 1; i <= frames + hold; i++)
        {
            // The fraction is capped at 1: with 10 frames and a hold of 20, steps 1 to 10 move and
            // 11 to 30 stay at the end point. The cast avoids integer division, which would give 0
            // until the last step.
            input.PointerPosition = Vector2.Lerp(start, start + new Vector2(0, digits * height), Math.Min(1f, i / (float)frames));
            _run.Host.Step();
        }

        input.PointerHeld = false;
        _run.Host.Step();
    }

    private Vector2 Centre(GameObject target)
    {
        var canvas = _run.Scene.GetComponent<Canvas>()!;
        return canvas.WorldToScreenRect(target.RectTransform.GetWorldBounds()).Center;
    }

    private T Resolve<T>() => (T)((SceneContext)_run.Runtime.Scenes.ActiveContext!).Container.Resolve(typeof(T));
}
