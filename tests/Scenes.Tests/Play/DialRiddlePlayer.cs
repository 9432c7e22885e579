using System.Numerics;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Views.Riddles;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Scenes.Tests.Play;

/// <summary>The dial riddles turned by the pointer as a person turns them: cryptex rings dragged up or down digit by
/// digit to the answer.</summary>
internal sealed class DialRiddlePlayer : IRiddlePlayer
{
    public bool Plays(IRiddleEntity riddle) => MechanicalRiddleIds.Cryptexes.Contains(riddle.Id);

    public void Play(SceneRun run, GameObject layout, IRiddleEntity riddle)
    {
        Cryptex(run, layout, riddle.Password!);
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
