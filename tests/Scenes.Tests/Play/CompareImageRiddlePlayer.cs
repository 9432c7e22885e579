using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Views.Riddles;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Scenes.Tests.Play;

/// <summary>Find the differences: taps one tap area of each difference not yet found, on whichever picture has it.</summary>
internal sealed class CompareImageRiddlePlayer : IRiddlePlayer
{
    public bool Plays(IRiddleEntity riddle) => CardRiddleIds.CompareImages.Contains(riddle.Id);

    public void Play(SceneRun run, GameObject layout, IRiddleEntity riddle)
    {
        foreach (var group in layout.GetComponentsInChildren<CompareImageButtonView>().GroupBy(static view => view.Index))
        {
            if (run.IsSolved(riddle.Id))
            {
                return;
            }

            if (group.FirstOrDefault(static view => view.FindButton is { GameObject.ActiveInHierarchy: true }) is { } open)
            {
                run.Tap(open.FindButton!.GameObject);
            }
        }
    }
}
