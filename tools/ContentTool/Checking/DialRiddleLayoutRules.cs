using System.Text.RegularExpressions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;

namespace Pellorium.ContentTool.Checking;

/// <summary>The layout of a dial or pattern riddle can show its answer: a cryptex has one ring for each digit of
/// its answer; a clock has one hand for each hour of its answer, with distinct indices; the studio circles have one
/// ring for each character of the answer, innermost first, holding that character, and a check button; a pattern
/// lock's dots are numbered 1 to 9, each once, and its answer visits distinct dots only.</summary>
internal static class DialRiddleLayoutRules
{
    public static void Check(RiddleEntity riddle, List<LayoutComponent> components, Action<string> problem)
    {
        var answer = riddle.Password ?? string.Empty;
        if (MechanicalRiddleIds.Cryptexes.Contains(riddle.Id))
        {
            var rings = components.Count(c => c.Name == "CryptexRingView" && c.Active);
            if (rings == 0 || answer.Length != rings || !answer.All(char.IsAsciiDigit))
            {
                problem($"cryptex answer '{answer}' needs one digit for each of its {rings} active rings");
            }
        }

        if (MechanicalRiddleIds.Clocks.Contains(riddle.Id))
        {
            Clock(answer, components, problem);
        }

        if (MechanicalRiddleIds.StudioCircles.Contains(riddle.Id))
        {
            Circles(answer, components, problem);
        }

        if (MechanicalRiddleIds.PatternLocks.Contains(riddle.Id))
        {
            Pattern(riddle, answer, components, problem);
        }
    }

    private static void Clock(string answer, List<LayoutComponent> components, Action<string> problem)
    {
        var hands = components.Where(c => c.Name == "ClockArrowView" && c.Active).ToList();
        if (hands.Count == 0 || ClockAnswer.Hours(answer, hands.Count) == null)
        {
            problem($"clock answer '{answer}' needs one hour from 1 to 12 for each of its {hands.Count} active hands, joined by ';'");
        }

        var indices = hands.Select(c => c.Field("index") ?? "0").ToList();
        if (indices.Distinct(StringComparer.Ordinal).Count() != indices.Count)
        {
            problem("clock hands share an index, so their order in the code is only their order in the layout");
        }

        if (hands.Any(c => c.Field("topPoint") == null || c.Field("centerPoint") == null))
        {
            problem("a clock hand names no topPoint or centerPoint, so it cannot tell where 12 o'clock is");
        }
    }

    private static void Circles(string answer, List<LayoutComponent> components, Action<string> problem)
    {
        var view = components.FirstOrDefault(c => c.Name == "StudioCircleDragView" && c.Active);
        if (view == null)
        {
            problem("studio circle layout has no active StudioCircleDragView");
            return;
        }

        var rings = Regex.Matches(view.Field("rings") ?? string.Empty, @"ref\(([^)]*)\)").Select(m => m.Groups[1].Value).ToList();
        if (rings.Count == 0 || answer.Length != rings.Count)
        {
            problem($"studio circle answer '{answer}' needs one character for each of its {rings.Count} rings");
            return;
        }

        for (var i = 0; i < rings.Count; i++)
        {
            var ring = components.FirstOrDefault(c => c.Name == "StudioCircleRing" && c.ObjectPath == rings[i]);
            if (ring?.Field("characters") is not { Length: > 0 } characters)
            {
                problem($"studio circle ring '{rings[i]}' has no StudioCircleRing with characters");
            }
            else if (!characters.Contains(answer[i], StringComparison.Ordinal))
            {
                problem($"studio circle ring '{rings[i]}' has no character '{answer[i]}' of the answer '{answer}'");
            }
        }

        if (view.Field("checkButton") is not { } button || !components.Any(c => c.Name == "Button" && c.Active && "ref(" + c.ObjectPath + ")" == button))
        {
            problem("studio circle layout has no active check button (checkButton)");
        }
    }

    private static void Pattern(RiddleEntity riddle, string answer, List<LayoutComponent> components, Action<string> problem)
    {
        var dots = components.Where(c => c.Name == "PhonePasswordConnectedButton" && c.Active).Select(c => c.Field("number") ?? "0").ToList();

        // Jess's phone is opened by its keypad, so a layout without dots is still played.
        if (dots.Count == 0 && RiddleIds.Keypads.Contains(riddle.Id))
        {
            return;
        }

        // One digit per dot keeps the drawn pattern readable: dot 12 after dot 3 would read as 3, 1, 2.
        if (dots.Count == 0 || dots.Any(number => number is not [>= '1' and <= '9']) || dots.Distinct(StringComparer.Ordinal).Count() != dots.Count)
        {
            problem($"pattern lock dots are numbered {string.Join(", ", dots)}; they must be 1 to 9, each once");
            return;
        }

        if (answer.Length == 0 || answer.Any(ch => !dots.Contains(ch.ToString())) || answer.Distinct().Count() != answer.Length)
        {
            problem($"pattern answer '{answer}' must visit dots of the lock ({string.Join("", dots)}), each at most once");
        }

        if (!components.Any(c => c.Name == "PatternLineView" && c.Active))
        {
            problem("pattern lock has no active PatternLineView to draw its line");
        }
    }
}
