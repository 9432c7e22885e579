/*
 * Exercises the riddles solved by moving or dropping things: barcode strips, drag cells, the bag,
 * lock plugs, a done button and a dish. Each test puts fake views into a FakeRiddleObject, hands
 * it to a presenter through Present, then acts on the fakes. The outcome is read from the player's
 * CompletedRiddles and from what the fakes recorded. A riddle counts as solved on opening only
 * when its id is in CompletedRiddles before Present runs, so the order of those two steps decides
 * which path a test takes.
 */
using System.Drawing;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Presentation.Riddles;

namespace MZ.Corvane.Presentation.Tests.Riddles;

public sealed class DragRiddleTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so riddles completed in one case are
    /// not seen by the next.
    /// </summary>
    private readonly RiddleWindow _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>Strip positions (x, y) in index order after a drop: only strictly rising x solves, whatever the y.</summary>
    [Theory]
    [InlineData(new[] { 0f, 100f, 200f }, new[] { 0f, 0f, 0f }, true)]
    [InlineData(new[] { 0f, 100f, 200f }, new[] { 300f, -400f, 20f }, true)]
    [InlineData(new[] { 0f, 100f, 100f }, new[] { 0f, 0f, 0f }, false)]
    [InlineData(new[] { 0f, 200f, 100f }, new[] { 0f, 0f, 0f }, false)]
    [InlineData(new[] { 300f, 100f, 200f }, new[] { 0f, 0f, 0f }, false)]
    public void The_barcode_is_solved_by_strictly_rising_x_in_index_order(float[] xs, float[] ys, bool solved)
    {
        var riddle = Riddle(DragRiddleIds.Barcode);

        // Listed out of index order: the presenter sorts them.
        var pieces = new[] { new FakePiece(3, 900f), new FakePiece(1, 500f), new FakePiece(2, 700f) };
        var cells = new[] { new FakeDragCell(), new FakeDragCell(), new FakeDragCell() };
        Barcode().Present(riddle, new FakeRiddleObject([.. pieces, .. cells]));

        // The data goes by Index, not by array position: without the sort, xs[0] would land on the
        // piece with index 3.
        var byIndex = pieces.OrderBy(p => p.Index).ToArray();
        for (var i = 0; i < 3; i++)
        {
            byIndex[i].X = xs[i];
            byIndex[i].Y = ys[i];
        }

        // All positions are set first and a single drop then reports them, repeating the place its
        // piece already has. Dropping the strips one by one could solve too early: for 300, 100,
        // 200 the first drop would leave 300, 700, 900, which rises.
        byIndex[0].DropAt(xs[0], ys[0]);

        Assert.Equal(solved, _w.Player.CompletedRiddles.Contains(riddle.Id));
        // A solve attaches each cell exactly once, with true; an unsolved drop must leave the
        // record empty.
        Assert.All(cells, cell => Assert.Equal(solved ? [true] : [], cell.AutoAttached));
    }

    [Fact]
    public void A_solved_barcode_opens_with_every_strip_in_its_cell_at_once_and_wires_nothing()
    {
        var riddle = Riddle(DragRiddleIds.Barcode);
        _w.Player.CompletedRiddles.Add(riddle.Id);
        // One strip is enough here, because the check on it is only that no drag handler was set.
        var piece = new FakePiece(1, 0f);
        var cells = new[] { new FakeDragCell(), new FakeDragCell() };

        Barcode().Present(riddle, new FakeRiddleObject([piece, .. cells]));

        // The flag is false on a solved opening, against true when the solve happens on screen.
        Assert.All(cells, cell => Assert.Equal([false], cell.AutoAttached));
        Assert.Null(piece.DragEnd);
    }

    [Fact]
    public void The_drag_puzzle_completes_on_its_last_cell_and_a_layout_with_every_piece_home_completes_on_showing()
    {
        var riddle = Riddle(DragRiddleIds.Herbarium);
        // One of the two cells starts completed, so a single attach is the last one needed, while
        // Present alone must not complete the riddle.
        var cells = new[] { new FakeDragCell(), new FakeDragCell(completed: true) };
        var presenter = Puzzle();
        presenter.Present(riddle, new FakeRiddleObject([.. cells]));
        Assert.Empty(_w.Player.CompletedRiddles);

        cells[0].Attach();
        Assert.Contains(riddle.Id, _w.Player.CompletedRiddles);

        var other = Riddle("riddle.home");
        // No cell is attached by hand here, so the completion has to come from Present itself. The
        // riddle needs another id, since the first is already among the completed ones.
        presenter.Present(other, new FakeRiddleObject(new FakeDragCell(completed: true), new FakeDragCell(completed: true)));
        Assert.Contains(other.Id, _w.Player.CompletedRiddles);
    }

    [Fact]
    public void A_solved_drag_puzzle_opens_as_laid_out_and_a_skip_while_open_puts_every_piece_home()
    {
        var riddle = Riddle(DragRiddleIds.Herbarium);
        var presenter = Puzzle();
        var cells = new[] { new FakeDragCell(), new FakeDragCell() };
        presenter.Present(riddle, new FakeRiddleObject([.. cells]));

        // Completion arrives from outside the puzzle, with no cell attached by the player; the
        // presenter has to react to it and send the cells home.
        _w.Complete.Complete(riddle);
        Assert.All(cells, cell => Assert.Equal([true], cell.AutoAttached));

        var reopened = new FakeDragCell();
        presenter.Present(riddle, new FakeRiddleObject(reopened));
        // The reopened cell is not completed, yet it gets neither a handler nor an automatic
        // attach: a solved puzzle is left as its layout has it.
        Assert.Null(reopened.Attached);
        Assert.Empty(reopened.AutoAttached);
    }

    [Fact]
    public void The_bag_opens_only_with_every_piece_centre_off_the_button_and_then_locks_its_pieces()
    {
        var riddle = Riddle(DragRiddleIds.Bag);
        // The rectangle is given as x, y, width and height, so it spans -100 to 100 across and -50
        // to 50 in height.
        var button = new FakeDoneButton(new RectangleF(-100f, -50f, 200f, 100f));
        var piece = new FakePiece(0, 0f, 0f);
        // This centre lies exactly on the corner of the button's rectangle, which the test expects
        // to count as still covering it.
        var edge = new FakePiece(0, 100f, 50f);
        Bag().Present(riddle, new FakeRiddleObject(piece, edge, button));
        Assert.Equal(1, button.Clears);

        // At y 120 this piece is clear of the button, but the other still sits on the corner, so
        // the press must not solve.
        piece.DropAt(0f, 120f);
        button.Click();
        Assert.Empty(_w.Player.CompletedRiddles);

        // Half a unit past the border at x 100 is enough to be off the button; y stays at 50, so x
        // alone decides.
        edge.DropAt(100.5f, 50f);
        button.Click();
        Assert.Contains(riddle.Id, _w.Player.CompletedRiddles);
        Assert.False(piece.IsDraggable);
        Assert.False(edge.IsDraggable);
    }

    [Fact]
    public void A_solved_bag_opens_with_still_pieces_and_a_dead_button()
    {
        var riddle = Riddle(DragRiddleIds.Bag);
        _w.Player.CompletedRiddles.Add(riddle.Id);
        var piece = new FakePiece(0, 0f);
        var button = new FakeDoneButton(new RectangleF(-10f, -10f, 20f, 20f));

        Bag().Present(riddle, new FakeRiddleObject(piece, button));
        button.Click();

        Assert.False(piece.IsDraggable);
        // The unsolved opening clears the button once; the solved one must not touch it.
        Assert.Equal(0, button.Clears);
    }

    [Fact]
    public void The_lock_opens_and_freezes_only_when_every_mark_is_inside_at_once()
    {
        var riddle = Riddle(DragRiddleIds.LockPlugs);
        var plugs = new[] { new FakePlug(), new FakePlug() };
        new LockPlugCustomRiddlePresenter(_w.Complete, _w.Service).Present(riddle, new FakeRiddleObject([.. plugs]));

        // Each plug has been inside at some point after these three moves, but never both
        // together, which is the case that must stay unsolved and unfrozen.
        plugs[0].Move(inWindow: true);
        plugs[0].Move(inWindow: false);
        plugs[1].Move(inWindow: true);
        Assert.Empty(_w.Player.CompletedRiddles);
        Assert.All(plugs, plug => Assert.False(plug.Stop));

        // Plug 1 has not moved since it went inside, so bringing plug 0 back is all that is
        // missing.
        plugs[0].Move(inWindow: true);
        Assert.Contains(riddle.Id, _w.Player.CompletedRiddles);
        Assert.All(plugs, plug => Assert.True(plug.Stop));
    }

    [Fact]
    public void The_done_button_riddle_completes_on_a_press_beside_the_button_s_own_listeners_unless_solved()
    {
        var riddle = Riddle("riddle.button");
        var presenter = new ClickButtonRiddlePresenter(_w.Service, _w.Complete);
        var kept = 0;
        var button = new FakeDoneButton(RectangleF.Empty);
        // This listener is set before Present, so a count of one after the click shows that the
        // presenter added its own listener and did not replace this one.
        button.SetOnClick(() => kept++);

        presenter.Present(riddle, new FakeRiddleObject(button));
        button.Click();

        Assert.Equal(1, kept);
        Assert.Contains(riddle.Id, _w.Player.CompletedRiddles);
        Assert.Empty(presenter.RiddleIds);
    }

    /// <summary>Drops on the dish (letters are ingredients, '-' is an object without one) against the answer "ab".</summary>
    [Theory]
    [InlineData("ab", true)]
    [InlineData("a-b", true)]
    [InlineData("ba", false)]
    [InlineData("aab", false)]
    [InlineData("A", false)]
    public void The_dish_completes_when_the_dropped_ingredients_spell_the_answer(string drops, bool solved)
    {
        var riddle = new RiddleEntity { Id = "riddle.dish", Prefab = "Dish", Password = "ab" };
        var dish = new FakeDish();
        var presenter = new PetriDishPresenter(_w.Service, _w.Complete, new RightPasswordRiddleProvider());
        presenter.Present(riddle, new FakeRiddleObject(dish));

        foreach (var drop in drops)
        {
            // An object that is no ingredient must leave the spelling alone, so "a-b" reads as
            // "ab". In "aab" the last two letters match the answer, yet the extra one before them
            // keeps it unsolved.
            dish.Drop(drop == '-' ? new object() : new FakeIngredient(drop));
        }

        Assert.Equal(solved, _w.Player.CompletedRiddles.Contains(riddle.Id));
        Assert.Empty(presenter.RiddleIds);
    }

    /// <summary>
    /// No password is set, as these riddles are judged by the state of their views.
    /// </summary>
    private static RiddleEntity Riddle(string id) => new() { Id = id, Prefab = "Drag" };

    private BarcodePuzzleCustomRiddlePresenter Barcode() => new(_w.Service, _w.Complete, _w.Completed);

    private DragPuzzlePresenter Puzzle() => new(_w.Service, _w.Complete, _w.Completed);

    private BagCustomRiddlePresenter Bag() => new(_w.Complete, _w.Service, _w.Completed);
}
