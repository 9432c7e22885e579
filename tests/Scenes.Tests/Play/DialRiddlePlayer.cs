using System.Numerics;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Presentation.Riddles;
using MZ.Corvane.Views.Riddles;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Scenes.Tests.Play;

/// <summary>The dial riddles turned by the pointer as a person turns them: cryptex rings dragged up or down digit by
/// digit to the answer, clock hands taken near their tips and led round the dial to their hours, the studio rings led
/// round to their characters before the check button is pressed.</summary>
internal sealed class DialRiddlePlayer : IRiddlePlayer
{
    public bool Plays(IRiddleEntity riddle) => MechanicalRiddleIds.Dials.Contains(riddle.Id);

    public void Play(SceneRun run, GameObject layout, IRiddleEntity riddle)
    {
        if (MechanicalRiddleIds.Cryptexes.Contains(riddle.Id))
        {
            Cryptex(run, layout, riddle.Password!);
        }
        else if (MechanicalRiddleIds.Clocks.Contains(riddle.Id))
        {
            Clock(run, layout, riddle.Password!);
        }
        else
        {
            Circles(run, layout, riddle.Password!);
        }
    }

    private static void Circles(SceneRun run, GameObject layout, string answer)
    {
        var view = layout.GetComponentInChildren<StudioCircleDragView>()!;
        for (var i = 0; i < view.Rings.Count; i++)
        {
            var ring = view.Rings[i];
            var target = DialReading.CircleAngle(ring.Characters.IndexOf(answer[i], StringComparison.Ordinal), ring.Characters.Length);
            var turn = ((target - ring.GameObject.RectTransform.LocalRotation + 540f) % 360f) - 180f;

            // Taken just inside its outer edge, beyond the next ring in, and led round; the ring lags the finger.
            var centre = run.Centre(ring.GameObject);
            Sweep(run, centre, ring.OuterRadius - 30f, 0f, turn * 1.3f);
        }

        run.Tap(view.CheckButton!.GameObject);
    }

    /// <summary>Presses at <paramref name="from"/> degrees round <paramref name="centre"/> and leads the pointer round by
    /// <paramref name="turn"/> degrees (counter-clockwise positive) before letting go, then waits for the dial to settle.</summary>
    private static void Sweep(SceneRun run, Vector2 centre, float radius, float from, float turn)
    {
        var input = run.Runtime.Input;
        run.Host.InstallContextOnCurrentThread();
        input.PointerPosition = Round(centre, radius, from);
        input.PointerHeld = true;
        run.Host.Step();
        var steps = Math.Max(4, (int)MathF.Ceiling(MathF.Abs(turn) / 10f));
        for (var step = 1; step <= steps; step++)
        {
            input.PointerPosition = Round(centre, radius, from + (turn * step / steps));
            run.Host.Step();
        }

        input.PointerHeld = false;
        run.Host.Step();
        run.Frames(20);
    }

    /// <summary>The point at <paramref name="radius"/> screen pixels from <paramref name="centre"/> in the direction
    /// of a dial angle (counter-clockwise from straight up), on the screen (y down).</summary>
    private static Vector2 Round(Vector2 centre, float radius, float degrees)
    {
        var radians = degrees * MathF.PI / 180f;
        return centre + (new Vector2(-MathF.Sin(radians), -MathF.Cos(radians)) * radius);
    }

    private static void Clock(SceneRun run, GameObject layout, string answer)
    {
        var hands = layout.GetComponentsInChildren<ClockArrowView>().OrderBy(hand => hand.Index).ToList();
        var hours = ClockAnswer.Hours(answer, hands.Count)!;
        for (var i = 0; i < hands.Count; i++)
        {
            var hand = hands[i].GameObject.RectTransform;
            var centre = run.Centre(hands[i].CenterPoint!.GameObject);

            // Taken at two thirds of its length, where no shorter hand lies over it, and led round by the shorter way.
            var length = Vector2.Distance(run.Centre(hands[i].GameObject), centre) * 2f * (2f / 3f);
            var from = hand.LocalRotation;
            var turn = ((DialReading.ClockAngle(hours[i]) - from + 540f) % 360f) - 180f;
            Sweep(run, centre, length, from, turn);
        }
    }

    private static void Cryptex(SceneRun run, GameObject layout, string answer)
    {
        var rings = layout.GetComponentsInChildren<CryptexRingView>();
        var height = run.Runtime.Screen.Info.CurrentValue.Height;
        for (var i = 0; i < rings.Count && i < answer.Length; i++)
        {
            // A drag up by a tenth of the screen turns a ring one digit on; the shorter way round, three at a time.
            var steps = ((answer[i] - '0' - rings[i].CurrentNumber) + 10) % 10;
            steps = steps > 5 ? steps - 10 : steps;
            do
            {
                var chunk = Math.Clamp(steps, -3, 3);
                var centre = run.Centre(rings[i].GameObject);
                run.Drag(centre, centre - new Vector2(0, chunk * height / 10f), 12);
                run.Frames(20);
                steps -= chunk;
            }
            while (steps != 0);
        }
    }
}
