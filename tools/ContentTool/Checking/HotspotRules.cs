using MZ.Corvane.Data.Models;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Checking;

/// <summary>
/// Hotspots a player can use: none under the HUD (top 90 px of the 1920 x 1080 picture) or the inventory bar
/// (bottom 180 px), none wholly under a hotspot that always takes the tap first, and never two moves over one cell
/// that can be available at once (such a tap moves nowhere).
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

            Shadowed(set, screen, report);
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

    // A tap goes to riddles, then moves, then clue spots, then reactions; a hotspot whose every cell lies under
    // moves that are always there, or reopenable riddles without conditions, can never be tapped.
    private static void Shadowed(ContentSet set, ScreenEntity screen, CheckReport report)
    {
        var always = screen.Transitions.Where(t => t.NeededClueIds.Count == 0 && t.ExcludeClueIds.Count == 0 && string.IsNullOrEmpty(t.NeedSelectedItem)).Select(t => t.Area)
            .Concat(screen.Riddles.Where(r => r.ShowWhenComplete && r.NeededClueIds.Count == 0 && r.ExcludedClues.Count == 0).Select(r => r.Area))
            .ToArray();
        var lower = screen.AreaClueHolders.Select(h => ((object)h, h.Area, "clue spot " + h.Clue?.Id))
            .Concat(screen.Reactions.Select(r => ((object)r, r.Area, "reaction " + r.Id)));
        foreach (var (record, area, what) in lower.Where(l => Covers(l.Area, _ => true) && Under(l.Area, always)))
        {
            report.Add(set.OriginOf(record), screen.Id, $"the {what} lies wholly under a move or riddle that is always there and takes the tap first");
        }
    }

    private static bool Under(bool[,] area, IReadOnlyList<bool[,]> covers)
    {
        for (var x = 0; x < area.GetLength(0); x++)
        {
            for (var y = 0; y < area.GetLength(1); y++)
            {
                if (area[x, y] && !covers.Any(c => c.GetLength(0) == area.GetLength(0) && c.GetLength(1) == area.GetLength(1) && c[x, y]))
                {
                    return false;
                }
            }
        }

        return true;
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
