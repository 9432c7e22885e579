using MZ.Corvane.Logic.Riddles.Interfaces;

namespace MZ.Corvane.Logic.Riddles;

/// <summary>Whether a lighting board's layout fits its configuration and can be solved: the answer a shown board and
/// the content check give alike.</summary>
public static class RandomSwitchersBoard
{
    /// <summary>What keeps the board from being played, or null: a switcher or lamp index the configuration lacks, a
    /// lamp a switcher inverts that the layout lacks, or no set of switchers that lights every lamp.</summary>
    public static string? Problem(IRandomSwitchersConfig config, IEnumerable<int> buttonIndices, IEnumerable<int> lampIndices)
    {
        var buttons = buttonIndices.ToArray();
        var lamps = lampIndices.ToHashSet();
        if (buttons.Where(i => i < 0 || i >= config.Switchers.Count).Select(static i => (int?)i).FirstOrDefault() is { } button)
        {
            return "switcher " + button + " is not among the " + config.Switchers.Count + " switchers configured";
        }

        if (lamps.Where(i => i < 0 || i >= config.DefaultSignals.Count).Select(static i => (int?)i).FirstOrDefault() is { } lamp)
        {
            return "lamp " + lamp + " is not among the " + config.DefaultSignals.Count + " lamps configured";
        }

        if (buttons.SelectMany(i => config.Switchers[i].InvertList).Where(i => !lamps.Contains(i)).Select(static i => (int?)i).FirstOrDefault() is { } missing)
        {
            return "a switcher inverts lamp " + missing + ", which the layout lacks";
        }

        return Solvable(config, buttons.Distinct().ToArray(), lamps) ? null : "no set of its switchers lights every lamp";
    }

    private static bool Solvable(IRandomSwitchersConfig config, int[] buttons, HashSet<int> lamps)
    {
        // Pressing a switcher twice undoes it, so every reachable board is one subset of switchers pressed once.
        for (var subset = 0; subset < 1 << Math.Min(buttons.Length, 20); subset++)
        {
            var on = lamps.ToDictionary(static i => i, i => config.DefaultSignals[i]);
            for (var b = 0; b < buttons.Length; b++)
            {
                if ((subset & (1 << b)) != 0)
                {
                    foreach (var i in config.Switchers[buttons[b]].InvertList)
                    {
                        on[i] = !on[i];
                    }
                }
            }

            if (on.Values.All(static value => value))
            {
                return true;
            }
        }

        return false;
    }
}
