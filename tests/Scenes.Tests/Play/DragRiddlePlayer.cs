using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Views.Riddles;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Scenes.Tests.Play;

/// <summary>The puzzle pieces and the barcode strips: each piece dragged from where the screen shows it onto its own
/// cell (the cells stand in the strips' order).</summary>
internal sealed class DragRiddlePlayer : IRiddlePlayer
{
    public bool Plays(IRiddleEntity riddle) => DragRiddleIds.DragPuzzles.Contains(riddle.Id) || DragRiddleIds.Barcodes.Contains(riddle.Id);

    public void Play(SceneRun run, GameObject layout, IRiddleEntity riddle)
    {
        foreach (var piece in layout.GetComponentsInChildren<DragPuzzleElement>())
        {
            if (piece.IsDraggable && piece.GameObject.Parent is { } cell && !run.IsSolved(riddle.Id))
            {
                run.Drag(run.Centre(piece.GameObject), run.Centre(cell), frames: 12);
            }
        }
    }
}
