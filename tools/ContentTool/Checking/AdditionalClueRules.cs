using MZ.Corvane.Data.Models;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Checking;

/// <summary>
/// Additional clues are found inside the find that names them, so clues that name each other in a ring recurse
/// until the game cuts the chain; every ring within a story is reported once, at its first clue in file order.
/// </summary>
internal static class AdditionalClueRules
{
    public static void Check(ContentSet set, StorySource story, CheckReport report)
    {
        var byId = new Dictionary<string, ClueEntity>(StringComparer.Ordinal);
        foreach (var clue in story.Clues)
        {
            byId.TryAdd(clue.Id, clue);
        }

        var reported = new HashSet<string>(StringComparer.Ordinal);
        foreach (var clue in story.Clues)
        {
            if (reported.Contains(clue.Id) || FindRing(clue.Id, byId) is not { } ring)
            {
                continue;
            }

            reported.UnionWith(ring);
            report.Add(set.OriginOf(clue), clue.Id, $"additional clues form a cycle: {string.Join(" -> ", ring.Append(clue.Id))}");
        }
    }

    // The ids on a path from the clue back to itself, or null.
    private static List<string>? FindRing(string start, Dictionary<string, ClueEntity> byId)
    {
        var path = new List<string>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        return Walk(start, start, byId, path, seen) ? path : null;
    }

    private static bool Walk(string id, string start, Dictionary<string, ClueEntity> byId, List<string> path, HashSet<string> seen)
    {
        if (!byId.TryGetValue(id, out var clue) || !seen.Add(id))
        {
            return false;
        }

        path.Add(id);
        foreach (var next in Next(clue))
        {
            if (next == start || Walk(next, start, byId, path, seen))
            {
                return true;
            }
        }

        path.RemoveAt(path.Count - 1);
        return false;
    }

    private static IEnumerable<string> Next(ClueEntity clue)
    {
        if (!string.IsNullOrEmpty(clue.AdditionalClue))
        {
            yield return clue.AdditionalClue;
        }

        foreach (var id in clue.AdditionalClues)
        {
            yield return id;
        }
    }
}
