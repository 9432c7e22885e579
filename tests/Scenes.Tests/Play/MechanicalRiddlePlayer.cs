using System.Numerics;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Views.Riddles;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Scenes.Tests.Play;

/// <summary>Rollers stepped by their keys and scroll strips dragged by whole digit heights, each to the digit the
/// answer names; the mailbox is set to the combination its record keeps for the answer text.</summary>
internal sealed class MechanicalRiddlePlayer : IRiddlePlayer
{
    public bool Plays(IRiddleEntity riddle) =>
        MechanicalRiddleIds.Rollers.Contains(riddle.Id) || MechanicalRiddleIds.Strips.Contains(riddle.Id);

    public void Play(SceneRun run, GameObject layout, IRiddleEntity riddle)
    {
        if (MechanicalRiddleIds.Rollers.Contains(riddle.Id))
        {
            Rollers(run, layout, riddle);
        }
        else
        {
            Strips(run, layout, riddle);
        }
    }

    private static void Rollers(SceneRun run, GameObject layout, IRiddleEntity riddle)
    {
        var rollers = layout.GetComponentInChildren<RollButtonsContainerView>()!.PasswordButtonList;
        var targets = RollAnswer.Split(riddle.Password!, rollers.Select(roller => roller.Length).ToArray())!;
        for (var i = 0; i < rollers.Count && !run.IsSolved(riddle.Id); i++)
        {
            var up = rollers[i].IncrementButton?.GameObject ?? rollers[i].GameObject;
            for (var presses = 0; rollers[i].Current != targets[i] && presses < rollers[i].Length; presses++)
            {
                run.Tap(up);
            }
        }

        if (layout.GetComponentInChildren<PasswordEnterButton>(includeInactive: true) is { } enter && !run.IsSolved(riddle.Id))
        {
            run.Tap(enter.GameObject);
        }
    }

    private static void Strips(SceneRun run, GameObject layout, IRiddleEntity riddle)
    {
        var strips = layout.GetComponentsInChildren<ScrollBoxView>();
        for (var i = 0; i < strips.Count && i < riddle.Password!.Length && !run.IsSolved(riddle.Id); i++)
        {
            var strip = strips[i];
            var elements = strip.GameObject.GetComponentsInChildren<ScrollBoxElementView>();
            var target = elements.First(element => element.Number == riddle.Password[i].ToString());
            var step = Math.Abs(run.Centre(elements[1].GameObject).Y - run.Centre(elements[0].GameObject).Y);

            // Moved by the distance between the shown digit and the target (a few digits at a time, so the pointer
            // stays in the window) and held still before each release, the strip settles on the target and reports.
            for (var tries = 0; strip.CurrentNumber != target.Number && !run.IsSolved(riddle.Id) && tries < 8; tries++)
            {
                var shown = elements.First(element => element.Number == strip.CurrentNumber);
                var move = Math.Clamp(run.Centre(shown.GameObject).Y - run.Centre(target.GameObject).Y, -3 * step, 3 * step);
                var start = run.Centre(strip.GameObject);
                DragAndHold(run, start, start + new Vector2(0, move));
                run.Frames(90);
            }
        }
    }

    private static void DragAndHold(SceneRun run, Vector2 from, Vector2 to)
    {
        var input = run.Runtime.Input;
        run.Host.InstallContextOnCurrentThread();
        input.PointerPosition = from;
        input.PointerHeld = true;
        run.Host.Step();
        for (var i = 1; i <= 30; i++)
        {
            input.PointerPosition = Vector2.Lerp(from, to, Math.Min(1f, i / 10f));
            run.Host.Step();
        }

        input.PointerHeld = false;
        run.Host.Step();
    }
}
