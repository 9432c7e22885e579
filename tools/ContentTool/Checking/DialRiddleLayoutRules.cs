using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;

namespace Pellorium.ContentTool.Checking;

/// <summary>The layout of a dial or pattern riddle can show its answer: a cryptex has one ring for each digit of
/// its answer.</summary>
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
    }
}
