using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Walkthrough;

/// <summary>
/// Says why the walk never reached a goal: from the goal it follows the first source of each missing thing to the
/// first of that source's requirements the walk lacked, until it meets a record that nothing gives (or whose every
/// source the walk reached without being given it).
/// </summary>
internal sealed class WalkExplainer
{
    private readonly WalkSources _sources;
    private readonly WalkState _state;

    public WalkExplainer(StorySource story, WalkState state)
    {
        _sources = new WalkSources(story);
        _state = state;
    }

    /// <summary>The chain from the goal to the record at fault, and that record's id.</summary>
    public (string Chain, string Culprit) Explain(string goal)
    {
        var chain = new List<string>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var current = goal;
        string verdict;
        while (true)
        {
            chain.Add(Name(current));
            if (!seen.Add(current))
            {
                verdict = "needs itself through this chain";
                break;
            }

            var sources = _sources.Of(current);
            if (sources.Count == 0)
            {
                verdict = "nothing gives it";
                break;
            }

            var next = sources.SelectMany(s => s.Needs).FirstOrDefault(need => !Met(need) && !seen.Contains(need));
            if (next is null)
            {
                verdict = "every source of it was reached, and none gave it (" + string.Join("; ", sources.Select(s => s.What)) + ")";
                break;
            }

            current = next;
        }

        return (string.Join(" <- ", chain) + ": " + verdict, Strip(current));
    }

    private bool Met(string need) => need switch
    {
        _ when need.StartsWith("screen:", StringComparison.Ordinal) => _state.Visited.Contains(need[7..]),
        _ when need.StartsWith("riddle:", StringComparison.Ordinal) => _state.Solved.Contains(need[7..]),
        _ when need.StartsWith("reaction:", StringComparison.Ordinal) => _state.Shown.Contains(need[9..]),
        _ when need.StartsWith("count:", StringComparison.Ordinal) => false,
        _ => _state.Found.Contains(need),
    };

    private static string Name(string need) => need.StartsWith("count:", StringComparison.Ordinal) ? need[6..] : need;

    private static string Strip(string need)
    {
        var colon = need.IndexOf(':', StringComparison.Ordinal);
        return colon < 0 ? need : need[(colon + 1)..];
    }
}
