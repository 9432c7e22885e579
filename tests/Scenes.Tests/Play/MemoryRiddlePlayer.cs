using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Views.Riddles;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Scenes.Tests.Play;

/// <summary>Memory pairs: knows each card's face as a person who has seen them all would, and turns the two cards of
/// each pair by taps, waiting out the second the table takes to resolve them.</summary>
internal sealed class MemoryRiddlePlayer : IRiddlePlayer
{
    // The table resolves a pair one second after its second card; a little more so the next tap is not ignored.
    public const int FramesPerPair = 75;

    public bool Plays(IRiddleEntity riddle) => CardRiddleIds.Memories.Contains(riddle.Id);

    public void Play(SceneRun run, GameObject layout, IRiddleEntity riddle)
    {
        var pairs = Pairs(layout);
        foreach (var pair in pairs)
        {
            if (run.IsSolved(riddle.Id))
            {
                return;
            }

            run.Tap(pair[0].GameObject);
            run.Tap(pair[1].GameObject);
            run.Frames(FramesPerPair);
        }
    }

    /// <summary>The cards grouped by the picture on their face.</summary>
    public static List<MemoryElementView[]> Pairs(GameObject layout) =>
        layout.GetComponentsInChildren<MemoryElementView>(includeInactive: true)
            .GroupBy(static card => card.OpenedSprite?.Texture)
            .Select(static group => group.ToArray())
            .ToList();
}
