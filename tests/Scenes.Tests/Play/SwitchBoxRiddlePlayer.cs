using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Riddles;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Views.Riddles;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Scenes.Tests.Play;

/// <summary>The switch box: looks at the scrambled pipes, works out a chain from the mains to the finish and taps each
/// of its cells round to the turn it needs.</summary>
internal sealed class SwitchBoxRiddlePlayer : IRiddlePlayer
{
    public bool Plays(IRiddleEntity riddle) => MechanicalRiddleIds.SwitchBoxes.Contains(riddle.Id);

    public void Play(SceneRun run, GameObject layout, IRiddleEntity riddle)
    {
        var cells = layout.GetComponentsInChildren<SwitchBoxCell>();
        var start = cells.FindIndex(static cell => cell.IsStart);
        var finish = cells.FindIndex(static cell => cell.IsFinish);
        var route = SwitchBoxRoute.Find(cells.Select(static cell => cell.Type).ToArray(), cells.Select(static cell => cell.Rotation).ToArray(), start, finish)
            ?? throw new InvalidOperationException("The switch box of " + riddle.Id + " cannot be joined");
        foreach (var (index, rotate) in route.Where(step => step.Index != start && step.Index != finish))
        {
            for (var taps = 0; taps < 4 && cells[index].Rotation != rotate && !run.IsSolved(riddle.Id); taps++)
            {
                run.Tap(cells[index].GameObject);
            }
        }
    }
}
