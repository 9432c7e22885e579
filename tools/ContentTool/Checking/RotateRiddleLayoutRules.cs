/*
 * Chooses by riddle id between the tile rules and the switch box rules, and sends each problem to
 * the caller's callback; an id in neither group passes silently. Tiles judges each active tile by
 * itself, so one run can report several. SwitchBox first turns the cells into arrays of shapes and
 * turns, then asks SwitchBoxRoute whether they can join start to finish, so it returns early
 * whenever the data for that search is unusable.
 */
using System.Globalization;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Riddles;
using MZ.Corvane.Logic.Riddles;

namespace Pellorium.ContentTool.Checking;

/// <summary>
/// The layout of a rotate riddle can be solved by taps: a tile puzzle's tiles are pictures that take taps and start
/// a whole number of quarter turns away; a switch box is a 5 × 5 grid of cells with one start and one finish, every
/// other cell has its button, and some turn of the cells joins the start to the finish.
/// </summary>
internal static class RotateRiddleLayoutRules
{
    public static void Check(RiddleEntity riddle, List<LayoutComponent> components, Action<string> problem)
    {
        if (MechanicalRiddleIds.Tiles.Contains(riddle.Id))
        {
            Tiles(components, problem);
        }

        if (MechanicalRiddleIds.SwitchBoxes.Contains(riddle.Id))
        {
            SwitchBox(components, problem);
        }
    }

    private static void Tiles(List<LayoutComponent> components, Action<string> problem)
    {
        var tiles = components.Where(c => c.Name == "PuzzleElementView" && c.Active).ToList();
        if (tiles.Count == 0)
        {
            problem("tile puzzle layout has no active PuzzleElementView, so no tap can ever solve it");
            return;
        }

        foreach (var tile in tiles)
        {
            // A missing baseRotation counts as 0. "2" passes, while "4", "-1" and "left" are
            // reported.
            if (!int.TryParse(tile.Field("baseRotation") ?? "0", NumberStyles.Integer, CultureInfo.InvariantCulture, out var rotation) || rotation is < 0 or > 3)
            {
                problem($"tile '{tile.ObjectPath}' has baseRotation '{tile.Field("baseRotation")}', not 0 to 3");
            }

            // The picture must be on the tile's own object, not on a child. A missing
            // raycastTarget counts as taking taps; only the text "false" fails.
            var image = components.FirstOrDefault(c => c.Name == "Image" && c.ObjectPath == tile.ObjectPath);
            if (image == null || string.IsNullOrEmpty(image.Field("sprite")) || image.Field("raycastTarget") == "false")
            {
                problem($"tile '{tile.ObjectPath}' needs an Image with its picture that takes taps");
            }
        }
    }

    private static void SwitchBox(List<LayoutComponent> components, Action<string> problem)
    {
        // A cell's position in this list is its index in types, rotates, starts and finishes, so
        // sorting or filtering it later would mix up the cells.
        var cells = components.Where(c => c.Name == "SwitchBoxCell" && c.Active).ToList();
        var parents = cells.Select(c => Parent(c.ObjectPath)).Distinct(StringComparer.Ordinal).Count();
        // Later steps treat the list as one full grid, so a wrong count or cells spread over
        // several parents ends the check here.
        if (cells.Count != SwitchBoxRule.CellCount || parents != 1)
        {
            problem($"switch box layout needs {SwitchBoxRule.CellCount} active SwitchBoxCells under one parent, not {cells.Count} under {parents}");
            return;
        }

        var types = new SwitchBoxCellType[cells.Count];
        var rotates = new int[cells.Count];
        for (var i = 0; i < cells.Count; i++)
        {
            var cell = cells[i];
            // A missing type counts as Right. Enum.TryParse also accepts numbers, such as "99", so
            // IsDefined is needed to turn away values that are no shape.
            if (!Enum.TryParse<SwitchBoxCellType>(cell.Field("type") ?? "Right", ignoreCase: true, out types[i]) || !Enum.IsDefined(types[i]))
            {
                problem($"cell '{cell.ObjectPath}' has type '{cell.Field("type")}', not a pipe shape");
                return;
            }

            if (!int.TryParse(cell.Field("rotation") ?? "0", NumberStyles.Integer, CultureInfo.InvariantCulture, out rotates[i]) || rotates[i] is < 0 or > 3)
            {
                problem($"cell '{cell.ObjectPath}' has rotation '{cell.Field("rotation")}', not 0 to 3");
                return;
            }

            // Missing pictures and buttons don't affect the route search, so unlike a bad type or
            // rotation they are reported without leaving the loop, and the remaining cells are
            // still checked.
            if (CountRefs(cell.Field("connectorObjects")) != 5)
            {
                problem($"cell '{cell.ObjectPath}' needs its five pipe pictures, one per shape");
            }

            if (!IsSet(cell, "startCell") && !IsSet(cell, "finishCell") && string.IsNullOrEmpty(cell.Field("rotateButton")))
            {
                problem($"cell '{cell.ObjectPath}' has no rotateButton, so it can never turn");
            }
        }

        var starts = Enumerable.Range(0, cells.Count).Where(i => IsSet(cells[i], "startCell")).ToList();
        var finishes = Enumerable.Range(0, cells.Count).Where(i => IsSet(cells[i], "finishCell")).ToList();
        // The counts are tested first, so the indexing of both lists is reached only when each
        // holds exactly one cell.
        if (starts.Count != 1 || finishes.Count != 1 || starts[0] == finishes[0])
        {
            problem($"switch box needs exactly one start cell and one other finish cell, not {starts.Count} and {finishes.Count}");
            return;
        }

        // Only a null result matters here; a route that is found is not kept.
        if (SwitchBoxRoute.Find(types, rotates, starts[0], finishes[0]) == null)
        {
            problem("no turn of the switch box's cells joins its start cell to its finish cell");
        }
    }

    /// <summary>
    /// A missing field counts as false, and "True" is accepted as well as "true".
    /// </summary>
    private static bool IsSet(LayoutComponent component, string field) =>
        string.Equals(component.Field(field), "true", StringComparison.OrdinalIgnoreCase);

    private static int CountRefs(string? list)
    {
        var count = 0;
        // Counts the places where "ref(" occurs, moving on by its four characters after each, so
        // "[ref(a), ref(b)]" gives 2. A null list starts at -1 and gives 0, which is why list
        // can't be null inside the loop.
        for (var at = list?.IndexOf("ref(", StringComparison.Ordinal) ?? -1; at >= 0; at = list!.IndexOf("ref(", at + 4, StringComparison.Ordinal))
        {
            count++;
        }

        return count;
    }

    /// <summary>
    /// "Box/Grid/Cell3" gives "Box/Grid". Paths without a slash all give an empty string, so cells
    /// at the root share one parent.
    /// </summary>
    private static string Parent(string path) => path.Contains('/', StringComparison.Ordinal) ? path[..path.LastIndexOf('/')] : string.Empty;
}
