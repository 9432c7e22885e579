using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Logic.Progress.Hints;

/// <summary>
/// Every story's hints in priority order (equal priorities keep data order), built once per scene. Unknown locations
/// are reported here, at the scene's start, long before a player pays for such a hint.
/// </summary>
internal sealed class HintTable
{
    private readonly Dictionary<string, IReadOnlyList<IHintEntity>> _byStory = new(StringComparer.Ordinal);

    public HintTable(IReadOnlyList<IHintEntity> hints, ILocationsRepository locations, IMzLogger logger)
    {
        var groups = new Dictionary<string, List<IHintEntity>>(StringComparer.Ordinal);
        foreach (var hint in hints)
        {
            if (hint?.Story?.Id is not { Length: > 0 } storyId)
            {
                logger.Warning("[Hint] Hint '" + hint?.Id + "' belongs to no story and is never offered");
                continue;
            }

            if (!groups.TryGetValue(storyId, out var group))
            {
                groups[storyId] = group = [];
            }

            group.Add(hint);
            foreach (var location in hint.Locations)
            {
                if (locations.Find(location) == null)
                {
                    logger.Warning("[Hint] Hint '" + hint.Id + "' names the unknown location '" + location + "'; its text is shown without it");
                }
            }
        }

        foreach (var (storyId, group) in groups)
        {
            // OrderBy is stable, so equal priorities keep the game data's order.
            _byStory[storyId] = group.OrderBy(static hint => hint.Priority).ToArray();
        }
    }

    /// <summary>The story's hints in table order; empty for a story without hints.</summary>
    public IReadOnlyList<IHintEntity> Of(string? storyId) =>
        storyId != null && _byStory.TryGetValue(storyId, out var hints) ? hints : [];
}
