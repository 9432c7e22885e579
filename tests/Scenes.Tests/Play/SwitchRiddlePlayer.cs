using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Views.Riddles;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Scenes.Tests.Play;

/// <summary>The sequence pads, the fuse-box switches, the lighting board and the seating: each pad, switch or chair
/// tapped where the window shows it, in the order the riddle's answer (or, for the board, its lamps) asks.</summary>
internal sealed class SwitchRiddlePlayer : IRiddlePlayer
{
    public bool Plays(IRiddleEntity riddle) => SwitchRiddleIds.QuadPasswords.Contains(riddle.Id) || SwitchRiddleIds.Thumblers.Contains(riddle.Id);

    public void Play(SceneRun run, GameObject layout, IRiddleEntity riddle)
    {
        if (SwitchRiddleIds.Thumblers.Contains(riddle.Id))
        {
            // The answer names the switches by their place in the row, the first being 0.
            var switches = layout.GetComponentsInChildren<ThumblerElement>();
            foreach (var position in SwitchAnswer.Positions(riddle.Password, switches.Count)!)
            {
                run.Tap(switches[position].SwitchButton!.GameObject);
            }

            return;
        }

        var pads = layout.GetComponentsInChildren<QuadPasswordButton>();
        foreach (var digit in riddle.Password!)
        {
            run.Tap(pads.First(pad => pad.Current == digit - '0').GameObject);
        }
    }
}
