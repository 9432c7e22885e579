using System.Numerics;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Views.Riddles;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Scenes.Tests.Play;

/// <summary>The pattern locks: the pointer goes down on the answer's first dot, is led straight from dot to dot as the
/// answer names them, and lets go.</summary>
internal sealed class PatternRiddlePlayer : IRiddlePlayer
{
    public bool Plays(IRiddleEntity riddle) => MechanicalRiddleIds.PatternLocks.Contains(riddle.Id);

    public void Play(SceneRun run, GameObject layout, IRiddleEntity riddle)
    {
        var dots = layout.GetComponentsInChildren<PhonePasswordConnectedButton>();
        var path = riddle.Password!.Select(digit => run.Centre(dots.First(dot => dot.Number == digit - '0').GameObject)).ToList();
        Draw(run, path);
    }

    /// <summary>Presses at the first point, moves through the others a few frames per stretch, and lets go.</summary>
    public static void Draw(SceneRun run, IReadOnlyList<Vector2> path)
    {
        var input = run.Runtime.Input;
        run.Host.InstallContextOnCurrentThread();
        input.PointerPosition = path[0];
        input.PointerHeld = true;
        run.Host.Step();
        for (var i = 1; i < path.Count; i++)
        {
            for (var step = 1; step <= 6; step++)
            {
                input.PointerPosition = Vector2.Lerp(path[i - 1], path[i], step / 6f);
                run.Host.Step();
            }
        }

        input.PointerHeld = false;
        run.Host.Step();
        run.Frames(2);
    }
}
