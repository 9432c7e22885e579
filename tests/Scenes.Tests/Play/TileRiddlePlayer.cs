using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Views.Riddles;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Scenes.Tests.Play;

/// <summary>Tile puzzles: every tile that is not upright is tapped once a round, and the round waits out the turns,
/// until each stands upright (three rounds at most).</summary>
internal sealed class TileRiddlePlayer : IRiddlePlayer
{
    // Longer than any tile's turn in the layouts, so no tap of the next round falls inside a turn.
    private const int FramesPerRound = 45;

    public bool Plays(IRiddleEntity riddle) => MechanicalRiddleIds.Tiles.Contains(riddle.Id);

    public void Play(SceneRun run, GameObject layout, IRiddleEntity riddle)
    {
        var tiles = layout.GetComponentsInChildren<PuzzleElementView>();
        for (var round = 0; round < 4 && !run.IsSolved(riddle.Id); round++)
        {
            foreach (var tile in tiles.Where(static tile => tile.CurrentRotation != 0))
            {
                run.Tap(tile.GameObject);
            }

            run.Frames(FramesPerRound);
        }
    }
}
