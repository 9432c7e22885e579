using MZ.Corvane.Data.Models;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Checking;

/// <summary>
/// Hotspots a player can use: none under the HUD (top 90 px of the 1920 x 1080 picture) or the inventory bar
/// (bottom 180 px), and never two moves over one cell that can be available at once (such a tap moves nowhere).
/// </summary>
internal static class HotspotRules
{
    private const double Top = 90;
    private const double Bottom = 1080 - 180;

    public static void Check(ContentSet set, CheckReport report)
    {
        foreach (var screen in set.Stories.SelectMany(s => s.Screens))
        {
            var areas = screen.Transitions.Select(t => ((object)t, t.Area, "move to " + t.ScreenId))
                .Concat(screen.AreaClueHolders.Select(h => ((object)h, h.Area, "clue spot " + h.Clue?.Id)))
                .Concat(screen.Riddles.Select(r => ((object)r, r.Area, "riddle " + r.Id)))
                .Concat(screen.Reactions.Select(r => ((object)r, r.Area, "reaction " + r.Id)));
            foreach (var (record, area, what) in areas.Where(a => Covers(a.Area, OutsidePlay)))
            {
                report.Add(set.OriginOf(record), screen.Id, $"the {what} has tap cells under the HUD or the inventory bar (keep areas between y 90 and 900)");
            }

            var moves = screen.Transitions;
            for (var i = 0; i < moves.Count; i++)
            {
                for (var j = i + 1; j < moves.Count; j++)
                {
                    if (Overlap(moves[i].Area, moves[j].Area) && !Exclusive(moves[i], moves[j]))
                    {
                        report.Add(set.OriginOf(moves[j]), screen.Id, $"the moves to {moves[i].ScreenId} and {moves[j].ScreenId} share tap cells and can be available at once: such a tap moves nowhere");
                    }
                }
            }
        }
    }

    private static bool OutsidePlay(double centreY) => centreY < Top || centreY > Bottom;

    // Grid row 0 is the picture's bottom row; a cell counts where its centre lies.
    private static bool Covers(bool[,] area, Func<double, bool> rowTest)
    {
        var columns = area.GetLength(0);
        var rows = area.GetLength(1);
        for (var y = 0; y < rows; y++)
        {
            var centreY = 1080 - (y + 0.5) * 1080 / rows;
            if (!rowTest(centreY))
            {
                continue;
            }

            for (var x = 0; x < columns; x++)
            {
                if (area[x, y])
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static bool Overlap(bool[,] a, bool[,] b)
    {
        if (a.GetLength(0) != b.GetLength(0) || a.GetLength(1) != b.GetLength(1))
        {
            return false;
        }

        for (var x = 0; x < a.GetLength(0); x++)
        {
            for (var y = 0; y < a.GetLength(1); y++)
            {
                if (a[x, y] && b[x, y])
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static bool Exclusive(IScreenTransitionEntity a, IScreenTransitionEntity b) =>
        a.NeededClueIds.Intersect(b.ExcludeClueIds).Any() || b.NeededClueIds.Intersect(a.ExcludeClueIds).Any();
}
