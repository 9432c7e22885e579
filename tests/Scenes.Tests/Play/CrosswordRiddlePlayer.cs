using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Views.Riddles;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Scenes.Tests.Play;

/// <summary>
/// The crossword takes no input: opening it with every letter's clue held solves it (and its window closes at once,
/// so the caller hands over an empty stand-in for its layout). Opened too early there is nothing a person could tap,
/// so this names the clues the hidden letters still wait for.
/// </summary>
internal sealed class CrosswordRiddlePlayer : IRiddlePlayer
{
    public bool Plays(IRiddleEntity riddle) => CollectionRiddleIds.Crosswords.Contains(riddle.Id);

    public void Play(SceneRun run, GameObject layout, IRiddleEntity riddle)
    {
        if (run.IsSolved(riddle.Id))
        {
            return;
        }

        var waiting = layout.GetComponentsInChildren<CrosswordElementView>()
            .Where(letter => letter.CharObject is { ActiveSelf: false })
            .Select(letter => string.Join(" or ", letter.NeededClues));
        throw new InvalidOperationException(riddle.Id + " takes no input; its hidden letters wait for " + string.Join(", ", waiting));
    }
}
