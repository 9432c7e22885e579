/*
 * Checks that drag puzzles, barcodes, bags and locks have the pieces, cells, buttons and points
 * their play depends on. Check picks the tests by the riddle's id and hands the flattened
 * components to Cells, Bag or Plugs; barcodes use Cells too, with a higher minimum. Each helper
 * reports through the problem callback and changes nothing. Parent and child are told apart only
 * by their object paths, and indices are compared as text.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;

namespace Pellorium.ContentTool.Checking;

/// <summary>The layout of a drag riddle holds what its puzzle needs to be solved: cells whose own piece is their
/// first child (one cell per index), barcode strips of distinct indices, each in its cell, a bag's pieces and a done
/// button that can be pressed, and lock plugs with every point their travel and their window are measured by.</summary>
internal static class DragRiddleLayoutRules
{
    /// <summary>
    /// Field names looked up on each LockPlugView; one that is absent or empty is listed as
    /// missing.
    /// </summary>
    private static readonly string[] PlugPoints =
        ["springView", "topBorder", "bottomBorder", "minPositionPoint", "maxPositionPoint", "checkPoint", "minCheckPoint", "maxCheckPoint"];

    public static void Check(RiddleEntity riddle, List<LayoutComponent> components, Action<string> problem)
    {
        if (DragRiddleIds.DragPuzzles.Contains(riddle.Id))
        {
            Cells(components, problem, minimum: 1);
        }

        if (DragRiddleIds.Barcodes.Contains(riddle.Id))
        {
            // A strip without an index counts as "0", so two such strips clash. Indices 0, 1, 1
            // give three pieces but two distinct values and are reported.
            var pieces = components.Where(c => c.Name == "DragPuzzleElement").Select(c => c.Field("index") ?? "0").ToList();
            if (pieces.Count < 2 || pieces.Distinct().Count() != pieces.Count)
            {
                problem($"barcode layout needs at least two strips of distinct indices, has {pieces.Count}");
            }

            Cells(components, problem, minimum: 2);
        }

        if (DragRiddleIds.Bags.Contains(riddle.Id))
        {
            Bag(components, problem);
        }

        if (DragRiddleIds.Locks.Contains(riddle.Id))
        {
            Plugs(components, problem);
        }
    }

    private static void Cells(List<LayoutComponent> components, Action<string> problem, int minimum)
    {
        var cells = components.Where(c => c.Name == "DragPuzzleCell" && c.Active).ToList();
        if (cells.Count < minimum)
        {
            problem($"drag layout needs at least {minimum} active DragPuzzleCell, has {cells.Count}");
            return;
        }

        // Cells without an index fall into group "0" together with those that state it, and each
        // shared index gives one problem naming all its cells.
        foreach (var group in cells.GroupBy(c => c.Field("index") ?? "0").Where(g => g.Count() > 1))
        {
            problem($"cells {string.Join(", ", group.Select(c => "'" + c.ObjectPath + "'"))} share the index {group.Key}");
        }

        foreach (var cell in cells)
        {
            var index = cell.Field("index") ?? "0";
            // Takes the first component in list order that sits directly under the cell, whatever
            // its type, so the result depends on the order of the list. A piece on a later child
            // does not count.
            var first = components.FirstOrDefault(c => IsChild(c.ObjectPath, cell.ObjectPath));
            // That first component may be another one on the same object, so the piece is searched
            // for again by the object's path.
            var piece = first == null ? null
                : components.FirstOrDefault(c => c.ObjectPath == first.ObjectPath && c.Name == "DragPuzzleElement");
            if (piece == null || (piece.Field("index") ?? "0") != index || !piece.Active)
            {
                problem($"cell '{cell.ObjectPath}' needs its own active piece (DragPuzzleElement index {index}) as its first child");
            }
        }
    }

    private static void Bag(List<LayoutComponent> components, Action<string> problem)
    {
        if (!components.Any(c => c.Name == "DragPuzzleElement" && c.Active))
        {
            problem("bag layout has no active piece to take out (DragPuzzleElement)");
        }

        var buttons = components.Where(c => c.Name == "CompleteRiddleButton" && c.Active).ToList();
        // The two components must share one object path; a Button on a parent or child does not
        // satisfy this.
        if (!buttons.Any(b => components.Any(c => c.Name == "Button" && c.ObjectPath == b.ObjectPath)))
        {
            problem("bag layout needs an active CompleteRiddleButton on an object with a Button");
        }
    }

    private static void Plugs(List<LayoutComponent> components, Action<string> problem)
    {
        var plugs = components.Where(c => c.Name == "LockPlugView" && c.Active).ToList();
        if (plugs.Count == 0)
        {
            problem("lock layout has no active LockPlugView");
        }

        foreach (var plug in plugs)
        {
            // Gathers the gaps first, so that a plug gives one problem naming all its missing
            // points.
            var missing = PlugPoints.Where(point => string.IsNullOrEmpty(plug.Field(point))).ToArray();
            if (missing.Length > 0)
            {
                problem($"lock plug '{plug.ObjectPath}' lacks {string.Join(", ", missing)}");
            }

            if (string.Equals(plug.Field("disabled"), "true", StringComparison.OrdinalIgnoreCase))
            {
                problem($"lock plug '{plug.ObjectPath}' is disabled, so the lock cannot be picked");
            }
        }
    }

    /// <summary>
    /// True for direct children only. With parent "A/B", "A/B/C" passes, "A/B/C/D" fails on the
    /// later slash, and "A/BC" fails because the prefix includes the slash.
    /// </summary>
    private static bool IsChild(string path, string parent) =>
        path.StartsWith(parent + "/", StringComparison.Ordinal) && path.IndexOf('/', parent.Length + 1) < 0;
}
