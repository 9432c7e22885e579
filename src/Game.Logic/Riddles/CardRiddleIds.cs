using System.Collections.Frozen;

namespace MZ.Corvane.Logic.Riddles;

/// <summary>The riddle ids the card and picture puzzles serve, and the clue records behind the memory cards.</summary>
public static class CardRiddleIds
{
    public static readonly FrozenSet<string> Memories = new[] { "riddle.memory" }.ToFrozenSet(StringComparer.Ordinal);

    public static readonly FrozenSet<string> CompareImages = new[] { "riddle.compareimage" }.ToFrozenSet(StringComparer.Ordinal);

    /// <summary>The ten pairs, by card value; their icons are the card faces.</summary>
    public static readonly IReadOnlyList<string> MemoryClueIds =
        ["memory_1", "memory_2", "memory_3", "memory_4", "memory_5", "memory_6", "memory_7", "memory_8", "memory_9", "memory_10"];
}
