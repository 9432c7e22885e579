using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Views.Riddles;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Scenes.Tests.Play;

/// <summary>The sequence pads, the fuse-box switches, the lighting board and the seating: each pad, switch or chair
/// tapped where the window shows it, in the order the riddle's answer (or, for the board, its lamps) asks.</summary>
internal sealed class SwitchRiddlePlayer : IRiddlePlayer
{
    public bool Plays(IRiddleEntity riddle) => SwitchRiddleIds.All.Contains(riddle.Id);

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

        if (SwitchRiddleIds.RandomSwitcherIds.Contains(riddle.Id))
        {
            PlayBoard(run, layout, riddle);
            return;
        }

        if (SwitchRiddleIds.Einsteins.Contains(riddle.Id))
        {
            PlaySeating(run, layout, riddle);
            return;
        }

        var pads = layout.GetComponentsInChildren<QuadPasswordButton>();
        foreach (var digit in riddle.Password!)
        {
            run.Tap(pads.First(pad => pad.Current == digit - '0').GameObject);
        }
    }

    /// <summary>Each chair is tapped until it shows the portrait the answer names for it, read from the picture it
    /// shows, as a person compares faces with the guest list.</summary>
    private static void PlaySeating(SceneRun run, GameObject layout, IRiddleEntity riddle)
    {
        var portraits = layout.GetComponentInChildren<EinsteinContainerView>(includeInactive: true)!.ManSprites;
        var chairs = layout.GetComponentInChildren<EinsteinButtonsList>()!.ManButtonList;
        for (var i = 0; i < chairs.Count && !run.IsSolved(riddle.Id); i++)
        {
            var wanted = portraits[riddle.Password![i] - '0'];
            for (var taps = 0; chairs[i].Image!.Sprite != wanted && taps < portraits.Count; taps++)
            {
                run.Tap(chairs[i].GameObject);
            }
        }
    }

    /// <summary>The board's switches are tried as a person would, one flip at a time in Gray-code order, so every
    /// set of switches is met once and the lamps are read after each flip.</summary>
    private static void PlayBoard(SceneRun run, GameObject layout, IRiddleEntity riddle)
    {
        var switches = layout.GetComponentsInChildren<RandomSwitcherButton>();
        for (var step = 1; step < 1 << switches.Count && !run.IsSolved(riddle.Id); step++)
        {
            run.Tap(switches[System.Numerics.BitOperations.TrailingZeroCount(step)].GameObject);
        }
    }
}
