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

        if (SwitchRiddleIds.Einsteins.Contains(riddle.Id))
        {
            Seating(riddle, components, problem);
        }

        if (SwitchRiddleIds.RandomSwitcherIds.Contains(riddle.Id))
        {
            var config = new RandomSwitchersConfigProvider().GetConfig(riddle.Id)!;
            var buttons = Active(components, "RandomSwitcherButton").Select(c => Index(c.Field("index")));
            var lamps = Active(components, "RandomSwitcherSignalView").Select(c => Index(c.Field("index")));
            if (RandomSwitchersBoard.Problem(config, buttons, lamps) is { } board)
            {
                problem("lighting board: " + board);
            }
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

    /// <summary>Five chairs in the chairs list, six portraits, the statements' label, and an answer of five portrait
    /// numbers: the chairs can then be set to it.</summary>
    private static void Seating(RiddleEntity riddle, List<LayoutComponent> components, Action<string> problem)
    {
        if (SwitchAnswer.Choices(riddle.Password, 5, 6) == null)
        {
            problem($"seating answer '{riddle.Password}' must be five portrait numbers from 0 to 5");
        }

        var chairs = Active(components, "EinsteinButtonsList").FirstOrDefault()?.Field("manButtonList");
        if (Count(chairs) != 5 || Active(components, "EinsteinManButton").Count() != 5)
        {
            problem("seating layout needs an active EinsteinButtonsList of five active EinsteinManButtons");
        }

        var portraits = components.FirstOrDefault(c => c.Name == "EinsteinContainerView")?.Field("manSpriteList");
        if (Count(portraits) < 6)
        {
            problem("seating layout needs an EinsteinContainerView with six portraits");
        }

        if (Active(components, "EinsteinMainTextView").FirstOrDefault() is not { } text || string.IsNullOrEmpty(text.Field("mainText")))
        {
            problem("seating layout needs an active EinsteinMainTextView with its label");
        }
    }

    /// <summary>The entries of a list field as the flattener writes it ("[ a, b ]").</summary>
    private static int Count(string? list) =>
        list == null ? 0 : list.Trim('[', ']', ' ').Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Length;

    private static int Index(string? value) =>
        int.TryParse(value ?? "0", System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var index) ? index : -1;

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
