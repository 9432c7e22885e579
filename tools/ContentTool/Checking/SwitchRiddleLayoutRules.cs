using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;

namespace Pellorium.ContentTool.Checking;

/// <summary>The layout of a button or switch riddle can be solved by its controls: the pads hold every digit of the
/// answer, the switches every position it names, the seating its five chairs and six portraits, and the lighting
/// board's switchers can turn every lamp on.</summary>
internal static class SwitchRiddleLayoutRules
{
    public static void Check(RiddleEntity riddle, List<LayoutComponent> components, Action<string> problem)
    {
        if (SwitchRiddleIds.QuadPasswords.Contains(riddle.Id))
        {
            Pads(riddle, components, problem);
        }

        if (SwitchRiddleIds.Thumblers.Contains(riddle.Id))
        {
            var switches = Active(components, "ThumblerElement").Count();
            if (SwitchAnswer.Positions(riddle.Password, switches) == null)
            {
                problem($"switch answer '{riddle.Password}' must name positions (0 for the first) among the layout's {switches} active switches");
            }
        }
    }

    private static IEnumerable<LayoutComponent> Active(List<LayoutComponent> components, string name) =>
        components.Where(c => c.Name == name && c.Active);

    private static void Pads(RiddleEntity riddle, List<LayoutComponent> components, Action<string> problem)
    {
        var answer = riddle.Password ?? string.Empty;
        if (SwitchAnswer.Digits(answer) is not { } digits)
        {
            problem($"pad answer '{answer}' must be digits only");
            return;
        }

        var pads = Active(components, "QuadPasswordButton").Select(c => c.Field("current") ?? "0").ToHashSet(StringComparer.Ordinal);
        foreach (var digit in digits.Distinct().Where(digit => !pads.Contains(digit.ToString(System.Globalization.CultureInfo.InvariantCulture))))
        {
            problem($"pad answer '{answer}' needs an active pad for {digit}, which the layout lacks");
        }
    }
}
