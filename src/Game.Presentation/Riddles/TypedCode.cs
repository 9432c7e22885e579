using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles.Interfaces;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>A code typed into a device: blank input is no attempt, letter case and surrounding spaces do not count,
/// and a riddle without an answer opens to nothing, not even to the placeholder word.</summary>
internal static class TypedCode
{
    public static bool Matches(string text, IRiddleEntity riddle, IRightPasswordRiddleProvider provider) =>
        !string.IsNullOrWhiteSpace(text)
        && !string.IsNullOrEmpty(riddle.Password)
        && string.Equals(text.Trim(), provider.GetRightPassword(riddle).Trim(), StringComparison.OrdinalIgnoreCase);
}
