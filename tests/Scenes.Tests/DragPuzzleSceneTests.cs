using System.Numerics;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Views.Riddles;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>The herbarium's pieces and the tea label's strips in the second story's window, dragged through the real
/// pointer at two window sizes.</summary>
public sealed class DragPuzzleSceneTests
{
    /// <summary>The castor plant (cell 5) dropped at an offset, in layout units, from a cell's centre. Its piece is
    /// 170 wide, so within 85 of its own cell's centre it snaps in.</summary>
    [Theory]
    [InlineData("Cell5", 0f, 0f, true)]
    [InlineData("Cell5", 60f, -50f, true)]
    [InlineData("Cell5", 0f, 95f, false)]
    [InlineData("Cell4", 0f, 0f, false)]
    [InlineData("Cell1", 0f, -440f, false)]
    public void A_piece_snaps_in_only_near_its_own_cell_and_otherwise_stays_under_the_pointer(string place, float x, float y, bool home)
    {
        foreach (var (width, height) in new[] { (1920, 1080), (1280, 720) })
        {
            using var run = new DragRiddleRun(DragRiddleIds.Herbarium, secondStory: true, width, height);
            var cell = run.Find("Frame/Cells/Cell5");
            var piece = cell.Find("Plant")!;
            var target = run.Run.Centre(run.Find("Frame/Cells/" + place)) + new Vector2(x, -y) * run.Scale;

            run.DragOnto(piece, run.Find("Frame/Cells/" + place), new Vector2(x, y));

            var element = piece.GetComponent<DragPuzzleElement>()!;
            Assert.Equal(home, cell.GetComponent<DragPuzzleCell>()!.IsCompleted);
            Assert.Equal(!home, element.IsDraggable);
            var expected = home ? run.Run.Centre(cell) : target;
            Assert.True(Vector2.Distance(run.Run.Centre(piece), expected) < 0.5f, $"{width}x{height}: the piece sits at {run.Run.Centre(piece)}, not {expected}");

            // A piece that is home stays home; one that is not can be picked up again.
            var before = run.Run.Centre(piece);
            run.DragBy(piece, new Vector2(0f, 200f));
            Assert.Equal(home, Vector2.Distance(run.Run.Centre(piece), before) < 0.5f);
            Assert.False(run.Solved);
        }
    }

    [Fact]
    public void A_skip_while_the_label_is_shown_slides_every_strip_home_in_half_a_second_and_locks_it()
    {
        using var run = new DragRiddleRun(DragRiddleIds.Barcode, secondStory: true);
        var strip = run.Find("Frame/Cells/Cell2/Strip");
        var start = strip.RectTransform.LocalPosition.Length();

        run.Run.Resolve<ICompleteRiddleSystem>().Complete(run.Riddle);
        run.Run.Frames(15);
        var halfway = strip.RectTransform.LocalPosition.Length();
        run.Run.Frames(20);

        Assert.InRange(halfway, 1f, start - 1f);
        Assert.True(run.Find("Frame/Lamp/Open").ActiveSelf);
        Assert.False(run.Find("Frame/Lamp/Locked").ActiveSelf);
        foreach (var cell in run.Layout.GetComponentsInChildren<DragPuzzleCell>())
        {
            Assert.True(cell.IsCompleted);
            Assert.True(cell.GameObject.Children[0].RectTransform.LocalPosition.Length() < 0.01f, cell.Name + " holds its strip");
        }

        run.DragBy(strip, new Vector2(0f, -300f));
        Assert.True(strip.RectTransform.LocalPosition.Length() < 0.01f, "a solved label cannot be dragged apart");
    }

    [Fact]
    public void Strips_in_their_order_solve_the_label_wherever_they_stand_and_snap_home()
    {
        using var run = new DragRiddleRun(DragRiddleIds.Barcode, secondStory: true);

        // Left to right in index order in the gap between the tray and the cells, the last strip first: only the
        // first strip's move puts the whole row in order.
        for (var i = 6; i >= 1; i--)
        {
            var strip = run.Find($"Frame/Cells/Cell{i}/Strip");
            run.DragOnto(strip, run.Find("Frame/Tray"), new Vector2(-600f + i * 160f, 200f));
            Assert.Equal(i == 1, run.Solved);
        }

        run.Run.Frames(40);
        Assert.All(run.Layout.GetComponentsInChildren<DragPuzzleCell>(), cell => Assert.True(cell.IsCompleted));
        Assert.Empty(run.Run.Errors());
    }
}
