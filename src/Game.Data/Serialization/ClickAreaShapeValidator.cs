/*
 * Checks the two side lengths of each tap grid reachable from the game data's screens, riddles and
 * reactions. FindProblems walks those lists and hands each grid to Check, which adds a message
 * when IsValidShape rejects it; Validate turns a non-empty result into one exception.
 * GameDataJson.Populate calls Validate after GameDataRepair has taken out null entries, an order
 * the walk needs because it reads entries without null checks.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Data.Serialization;

/// <summary>
/// Refuses tap grids whose shape the game cannot map. A grid is told by its two sides, never by its cell count, so a
/// 20 × 40 grid (rows and columns swapped) fails here instead of mapping taps to the wrong cells.
/// </summary>
public static class ClickAreaShapeValidator
{
    /// <summary>
    /// Both sides must come from the same pair, so a large width with a small height is refused; a
    /// null grid is refused too.
    /// </summary>
    public static bool IsValidShape(bool[,]? area) =>
        area is not null &&
        ((area.GetLength(0) == Constants.ClickAreaWidthLarge && area.GetLength(1) == Constants.ClickAreaHeightLarge) ||
         (area.GetLength(0) == Constants.ClickAreaWidthSmall && area.GetLength(1) == Constants.ClickAreaHeightSmall));

    public static IReadOnlyList<string> FindProblems(IGameData data)
    {
        var problems = new List<string>();
        foreach (var screen in data.Screens)
        {
            for (var i = 0; i < screen.Transitions.Count; i++)
            {
                Check(screen.Transitions[i].Area, $"transition {i} (to '{screen.Transitions[i].ScreenId}') of screen '{screen.Id}'", problems);
            }

            for (var i = 0; i < screen.AreaClueHolders.Count; i++)
            {
                Check(screen.AreaClueHolders[i].Area, $"clue spot {i} (clue '{screen.AreaClueHolders[i].Clue?.Id}') of screen '{screen.Id}'", problems);
            }

            foreach (var riddle in screen.Riddles)
            {
                Check(riddle.Area, $"riddle '{riddle.Id}' of screen '{screen.Id}'", problems);
            }

            foreach (var reaction in screen.Reactions)
            {
                Check(reaction.Area, $"reaction '{reaction.Id}' of screen '{screen.Id}'", problems);
            }
        }

        foreach (var riddle in data.Riddles)
        {
            Check(riddle.Area, $"riddle '{riddle.Id}'", problems);
        }

        foreach (var reaction in data.Reactions)
        {
            Check(reaction.Area, $"reaction '{reaction.Id}'", problems);
        }

        // Only identical texts merge: a riddle held by a screen and also listed at the top level
        // is reported twice, as the owner texts differ.
        return problems.Distinct(StringComparer.Ordinal).ToList();
    }

    public static void Validate(IGameData data)
    {
        var problems = FindProblems(data);
        if (problems.Count > 0)
        {
            throw new GameDataFormatException(string.Join(Environment.NewLine, problems));
        }
    }

    private static void Check(bool[,]? area, string owner, List<string> problems)
    {
        if (!IsValidShape(area))
        {
            // The sizes in the message below are literal text, so a change to the constants must
            // be repeated there.
            var shape = area is null ? "none" : $"{area.GetLength(0)} × {area.GetLength(1)}";
            problems.Add($"Unable to use the tap grid of {owner}: it is {shape}, expected 40 × 20 or 24 × 16 (columns × rows)");
        }
    }
}
