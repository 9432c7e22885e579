/*
 * Drives the dials and the pattern pad frame by frame, mostly with raw pointer states instead of
 * whole taps. Open shows a riddle in case one, or in case two after a switch, and returns its
 * layout. Press, MoveTo and Release make up one gesture and share the pointer position held by the
 * runtime's input, so they must be called in that order; Sweep builds a circular gesture from
 * them, while Turn uses the run's own drag to bring a cryptex ring to a digit.
 */
using System.Numerics;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Presentation.Riddles;
using MZ.Corvane.Views.Riddles;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>The dials and the pattern lock in their real windows, driven through the pointer: drags that leave their
/// widget, releases outside it, a window closed while a dial settles, and the pattern's line over its dots.</summary>
public sealed class DialRiddleSceneTests : IDisposable
{
    private readonly SceneRun _run = new();

    public DialRiddleSceneTests()
    {
        _run.OpenCaseOne();
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_cryptex_ring_dragged_off_itself_and_let_go_outside_still_turns_and_settles_on_its_digit()
    {
        var layout = Open("riddle.woods.cryptex", harwen: true);
        var ring = layout.GetComponentsInChildren<CryptexRingView>()[0];
        var start = ring.CurrentNumber;
        var centre = _run.Centre(ring.GameObject);
        // A drag of a tenth of the screen's height turns a ring by one digit, so a screen 1080
        // high needs 108 per digit.
        var digit = _run.Runtime.Screen.Info.CurrentValue.Height / 10f;

        // Up by one digit, then far to the side and down a little, off the ring and off the cryptex.
        Press(centre);
        MoveTo(centre - new Vector2(0, digit * 1.2f), 8);
        // The pointer ends one digit above the press, since y grows downwards, so the 1.2 digits
        // reached before must not count and the sideways 600 must not matter. The ring ends one
        // digit on, with 9 wrapping to 0.
        MoveTo(centre + new Vector2(600, -digit), 8);
        Release();
        _run.Frames(20);

        Assert.Equal((start + 1) % 10, ring.CurrentNumber);
        Assert.Equal(DialReading.CryptexAngle(ring.CurrentNumber), ring.GameObject.RectTransform.LocalRotation, 0.01f);
        Assert.Empty(_run.Errors());
    }

    [Fact]
    public void A_cryptex_closed_while_its_last_ring_settles_on_the_code_stays_shut()
    {
        var layout = Open("riddle.woods.cryptex", harwen: true);
        var rings = layout.GetComponentsInChildren<CryptexRingView>();
        var digit = _run.Runtime.Screen.Info.CurrentValue.Height / 10f;
        Turn(rings[0], 9, digit);
        Turn(rings[1], 3, digit);
        // Takes the shorter way round to 7: from 9 the sum gives 8, which becomes -2, a drag
        // downwards by two digits.
        var steps = ((7 - rings[2].CurrentNumber) + 10) % 10;
        steps = steps > 5 ? steps - 10 : steps;
        var centre = _run.Centre(rings[2].GameObject);

        _run.Drag(centre, centre - new Vector2(0, steps * digit), 6);
        // Escape follows the drag with no frames between them to let the ring settle, unlike Turn,
        // which waits. The frames after it give a late settle the chance to solve the riddle
        // wrongly.
        _run.Press(Pellorium.Engine.Input.Key.Escape);
        _run.Frames(30);

        Assert.False(_run.IsSolved("riddle.woods.cryptex"));
        Assert.Empty(_run.Errors());
    }

    [Fact]
    public void A_circular_drag_turns_only_the_ring_under_the_press_the_way_the_pointer_goes_and_none_outside_the_rings()
    {
        var layout = Open("riddle.studio.circles", harwen: true);
        var view = layout.GetComponentInChildren<StudioCircleDragView>()!;
        var before = view.Indices.ToArray();
        var centre = _run.Centre(view.Rings[0].GameObject);

        // Round the plate's corner, outside the outermost ring, nothing turns.
        Sweep(centre, view.Rings[2].OuterRadius + 25f, 20f, -60f);
        Assert.Equal(before, view.Indices);

        // Clockwise round the middle ring by 39 degrees turns it back 30 degrees: three characters.
        Sweep(centre, view.Rings[1].OuterRadius - 30f, 0f, -39f);
        // Adding 33 modulo 36 steps back three characters without going negative, so index 1
        // becomes 34. The inner and outer rings must keep their values.
        Assert.Equal([before[0], (before[1] + 33) % 36, before[2]], view.Indices);
        Assert.Equal(DialReading.CircleAngle(view.Indices[1], 36), view.Rings[1].GameObject.RectTransform.LocalRotation, 0.01f);
    }

    [Fact]
    public void The_pattern_line_bends_on_each_dot_reached_ignores_empty_space_and_clears_on_a_wrong_release()
    {
        var layout = Open("riddle.phone", harwen: false);
        var dots = layout.GetComponentsInChildren<PhonePasswordConnectedButton>().ToDictionary(dot => dot.Number);
        var line = layout.GetComponentInChildren<UiPolyline>()!;

        Press(_run.Centre(dots[7].GameObject));
        MoveTo(_run.Centre(dots[4].GameObject), 6);
        // Stops halfway to dot 2, in empty space, so the line must still hold just the two dots
        // reached.
        MoveTo(Vector2.Lerp(_run.Centre(dots[4].GameObject), _run.Centre(dots[2].GameObject), 0.5f), 6);
        // The line keeps its points in its own space; they are transformed to be compared with the
        // dots' positions.
        var drawn = line.Points.Select(point => line.RectTransform.TransformPoint(point)).ToArray();

        Assert.Equal(2, drawn.Length);
        Assert.True(Vector2.Distance(drawn[0], dots[7].Position) < 0.5f && Vector2.Distance(drawn[1], dots[4].Position) < 0.5f);
        Assert.True(dots[7].Activated && dots[4].Activated && !dots[2].Activated);

        Release();
        _run.Frames(2);

        Assert.Empty(line.Points);
        Assert.DoesNotContain(dots.Values, dot => dot.Activated);
        Assert.False(_run.IsSolved("riddle.phone"));
        Assert.Empty(_run.Errors());
    }

    [Fact]
    public void Jess_phone_opens_by_the_j_drawn_on_its_pattern_pad_as_well_as_by_its_keypad()
    {
        var riddle = _run.Resolve<IGameDataRepository>().GetGameData().Riddles.First(r => r.Id == "riddle.jessphonepassword");
        var layout = Open(riddle.Id, harwen: false);

        // The pattern player is created directly instead of through RiddlePlayers.For, so the pad
        // is sure to be the way in that is tested.
        new Play.PatternRiddlePlayer().Play(_run, layout, riddle);

        Assert.True(_run.IsSolved(riddle.Id));
        Assert.Empty(_run.Errors());
    }

    private GameObject Open(string riddleId, bool harwen)
    {
        if (harwen)
        {
            _run.SwitchToCaseTwo();
        }

        var riddle = _run.Resolve<IGameDataRepository>().GetGameData().Riddles.First(r => r.Id == riddleId);
        _run.Resolve<IOpenedRiddleContainer>().SetOpenedRiddle(riddle);
        _run.Frames(2);
        return Play.RiddlePlayers.OpenLayout(_run, riddle);
    }

    /// <summary>
    /// Drags a ring to the target digit by the shorter way and waits for it to settle. Positive
    /// steps drag upwards: from 8 to 1 is 3 up, while from 1 to 8 gives 7, which becomes 3 down.
    /// </summary>
    private void Turn(CryptexRingView ring, int target, float digit)
    {
        var steps = ((target - ring.CurrentNumber) + 10) % 10;
        steps = steps > 5 ? steps - 10 : steps;
        var centre = _run.Centre(ring.GameObject);
        _run.Drag(centre, centre - new Vector2(0, steps * digit), 12);
        _run.Frames(20);
    }

    private void Sweep(Vector2 centre, float radius, float from, float turn)
    {
        // Zero degrees is straight above the centre and positive angles run anticlockwise on the
        // screen: 90 gives the point to the left. A negative turn is therefore clockwise.
        Vector2 At(float degrees) => centre + (new Vector2(-MathF.Sin(degrees * MathF.PI / 180f), -MathF.Cos(degrees * MathF.PI / 180f)) * radius);
        Press(At(from));
        // Eight short moves keep the pointer close to the circle; a single jump would cut across
        // it and could pass over another ring.
        for (var step = 1; step <= 8; step++)
        {
            MoveTo(At(from + (turn * step / 8f)), 1);
        }

        Release();
        _run.Frames(20);
    }

    private void Press(Vector2 at)
    {
        // MoveTo and Release step the host without installing the context themselves, so a gesture
        // has to begin with Press.
        _run.Host.InstallContextOnCurrentThread();
        _run.Runtime.Input.PointerPosition = at;
        _run.Runtime.Input.PointerHeld = true;
        _run.Host.Step();
    }

    /// <summary>
    /// Starts from wherever the pointer was left, so calls can be chained into a path. The last
    /// frame has a fraction of 1 and lands exactly on the target; the button state is left alone.
    /// </summary>
    private void MoveTo(Vector2 to, int frames)
    {
        var from = _run.Runtime.Input.PointerPosition;
        for (var i = 1; i <= frames; i++)
        {
            _run.Runtime.Input.PointerPosition = Vector2.Lerp(from, to, i / (float)frames);
            _run.Host.Step();
        }
    }

    /// <summary>
    /// Lets go where the pointer stands, which is how a release outside the widget is made.
    /// </summary>
    private void Release()
    {
        _run.Runtime.Input.PointerHeld = false;
        _run.Host.Step();
    }
}
