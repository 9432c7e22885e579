using MZ.Corvane.Logic.Exploration.Interfaces;

namespace MZ.Corvane.Logic.Exploration;

internal static class ClueServiceExtensions
{
    /// <summary>The held amount, or 0 when the story has no clue of that id (a content error the check reports).</summary>
    public static int GetAmountOrZero(this IClueService clueService, string clueId, string storyId)
    {
        try
        {
            return clueService.GetAmount(clueId, storyId);
        }
        catch (KeyNotFoundException)
        {
            return 0;
        }
    }
}
