using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;

namespace Pellorium.ContentTool.Checking;

/// <summary>The layout of a mechanical riddle holds what its puzzle needs and its answer can be set on it: a roller
/// riddle's rollers can show the answer, and something tests them (an enter key or the auto-check marker).</summary>
internal static class MechanicalRiddleLayoutRules
{
    public static void Check(RiddleEntity riddle, List<LayoutComponent> components, Action<string> problem)
    {
        if (MechanicalRiddleIds.Rollers.Contains(riddle.Id))
        {
            Rollers(riddle, components, problem);
        }

        if (MechanicalRiddleIds.Strips.Contains(riddle.Id))
        {
            Strips(riddle, components, problem);
        }

        DialRiddleLayoutRules.Check(riddle, components, problem);
    }

    private static void Rollers(RiddleEntity riddle, List<LayoutComponent> components, Action<string> problem)
    {
        if (!components.Any(c => c.Name == "RollButtonsContainerView" && c.Active))
        {
            problem("roller layout has no active RollButtonsContainerView");
            return;
        }

        var lengths = components.Where(c => c.Name == "RollPasswordButton")
            .Select(c => c.Field("dictionary") is { Length: > 0 } chars ? chars.Length : 10)
            .ToArray();
        var answer = riddle.Password ?? string.Empty;
        if (RollAnswer.Split(answer, lengths) == null)
        {
            problem($"roller answer '{answer}' cannot be shown by its {lengths.Length} rollers (one index per roller, each within its dictionary)");
        }

        if (!components.Any(c => c.Name is "PasswordEnterButton" or "AutoCheckPasswordView"))
        {
            problem("roller layout has neither an enter key nor the auto-check marker");
        }
    }

    /// <summary>Each strip (in layout order) must hold its digit of the answer, which the solved look shows.</summary>
    private static void Strips(RiddleEntity riddle, List<LayoutComponent> components, Action<string> problem)
    {
        var strips = components.Where(c => c.Name == "ScrollBoxView" && c.Active).Select(c => c.ObjectPath).ToList();
        var answer = riddle.Password ?? string.Empty;
        if (strips.Count == 0 || answer.Length != strips.Count)
        {
            problem($"strip answer '{answer}' needs one digit for each of its {strips.Count} active strips");
            return;
        }

        for (var i = 0; i < strips.Count; i++)
        {
            var digit = answer[i].ToString();
            if (!components.Any(c => c.Name == "ScrollBoxElementView" && c.Field("number") == digit && c.ObjectPath.StartsWith(strips[i] + "/", StringComparison.Ordinal)))
            {
                problem($"strip '{strips[i]}' has no number {digit} of the answer '{answer}'");
            }
        }
    }
}
