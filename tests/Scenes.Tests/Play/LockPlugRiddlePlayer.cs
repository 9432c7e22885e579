using System.Numerics;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Views.Riddles;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Scenes.Tests.Play;

/// <summary>The lock plugs: each plug pushed down, one after the other before the springs wake, until its mark sits
/// in the middle of its window (a plug follows the pointer at half its speed).</summary>
internal sealed class LockPlugRiddlePlayer : IRiddlePlayer
{
    public bool Plays(IRiddleEntity riddle) => DragRiddleIds.Locks.Contains(riddle.Id);

    public void Play(SceneRun run, GameObject layout, IRiddleEntity riddle)
    {
        foreach (var plug in layout.GetComponentsInChildren<LockPlugView>())
        {
            var mark = run.Centre(plug.CheckPoint!.GameObject);
            var window = (run.Centre(plug.MinCheckPoint!.GameObject) + run.Centre(plug.MaxCheckPoint!.GameObject)) / 2f;
            var from = run.Centre(plug.GameObject);
            run.Drag(from, from + new Vector2(0f, 2f * (window.Y - mark.Y)), frames: 10);
        }
    }
}
