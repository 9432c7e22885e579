using System.Numerics;
using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Scenes.Tests.Play;

/// <summary>Where on the 1920 × 1080 screen a person taps to hit one tap area of the open screen picture.</summary>
internal static class ScreenAreas
{
    /// <summary>The cell of the area nearest its middle that no other area of the screen sets, so the tap cannot
    /// land on a neighbour that wins the dispatch; any cell of the area when every one is shared.</summary>
    public static Vector2 FreePoint(bool[,] area, IScreenEntity? screen, LiveGame game)
    {
        var others = screen == null ? [] : OtherAreas(screen, game).Where(other => !ReferenceEquals(other, area)).ToArray();
        var cells = Cells(area);
        if (cells.Count == 0)
        {
            throw new InvalidOperationException("The tap area has no set cell on " + screen?.Id);
        }

        var free = cells.Where(c => !others.Any(o => c.X < o.GetLength(0) && c.Y < o.GetLength(1) && o[c.X, c.Y])).ToList();
        return NearestMiddle(free.Count > 0 ? free : cells, cells, area);
    }

    /// <summary>The set cell nearest the area's centre of mass.</summary>
    public static Vector2 MiddlePoint(bool[,] area)
    {
        var cells = Cells(area);
        if (cells.Count == 0)
        {
            throw new InvalidOperationException("The tap area has no set cell");
        }

        return NearestMiddle(cells, cells, area);
    }

    /// <summary>The middle of a tap cell on a 1920 × 1080 screen that the picture fills (cell rows count up from the
    /// bottom, screen y down from the top).</summary>
    public static Vector2 CellCentre(int x, int y, int columns, int rows) =>
        new((x + 0.5f) / columns * 1920f, (1f - ((y + 0.5f) / rows)) * 1080f);

    private static IEnumerable<bool[,]> OtherAreas(IScreenEntity screen, LiveGame game)
    {
        foreach (var move in screen.Transitions.Where(m => game.HoldsAll(m.NeededClueIds) && !game.HoldsAny(m.ExcludeClueIds)))
        {
            yield return move.Area;
        }

        foreach (var spot in screen.AreaClueHolders.Where(s => s.Clue != null && !game.Holds(s.Clue.Id) && game.HoldsAll(s.NeededClueIds)))
        {
            yield return spot.Area;
        }

        foreach (var riddle in screen.Riddles.Where(r => game.HoldsAll(r.NeededClueIds)))
        {
            yield return riddle.Area;
        }

        foreach (var reaction in screen.Reactions.Where(r => game.HoldsAll(r.NeededClues)))
        {
            yield return reaction.Area;
        }
    }

    public static bool HasCells(bool[,] area) => area.Cast<bool>().Any(cell => cell);

    private static List<(int X, int Y)> Cells(bool[,] area)
    {
        var cells = new List<(int X, int Y)>();
        for (var x = 0; x < area.GetLength(0); x++)
        {
            for (var y = 0; y < area.GetLength(1); y++)
            {
                if (area[x, y])
                {
                    cells.Add((x, y));
                }
            }
        }

        return cells;
    }

    private static Vector2 NearestMiddle(List<(int X, int Y)> candidates, List<(int X, int Y)> cells, bool[,] area)
    {
        var middleX = cells.Average(c => c.X);
        var middleY = cells.Average(c => c.Y);
        var (bestX, bestY) = candidates.OrderBy(c => ((c.X - middleX) * (c.X - middleX)) + ((c.Y - middleY) * (c.Y - middleY))).First();
        return CellCentre(bestX, bestY, area.GetLength(0), area.GetLength(1));
    }
}
