using System.Collections.Frozen;

namespace MZ.Corvane.Logic.Riddles;

/// <summary>The riddle ids the button and switch puzzles serve (sequence pads, the fuse-box switches, the lighting
/// board's switchers, the seating portraits). The content check reads them to know which layout each riddle needs.</summary>
public static class SwitchRiddleIds
{
    public static readonly FrozenSet<string> QuadPasswords =
        new[] { "riddle.quadpassword", "riddle.phys_locker.bottlequadpassword" }.ToFrozenSet(StringComparer.Ordinal);

    public static readonly FrozenSet<string> Thumblers = new[] { "riddle.office.thumblers" }.ToFrozenSet(StringComparer.Ordinal);

    /// <summary>The one riddle the lighting board's configuration describes; only the second story's scene plays it.</summary>
    public const string RandomSwitchers = "riddle.randomswitchers";

    public static readonly FrozenSet<string> RandomSwitcherIds = new[] { RandomSwitchers }.ToFrozenSet(StringComparer.Ordinal);

    public static readonly FrozenSet<string> Einsteins = new[] { "riddle.einstein" }.ToFrozenSet(StringComparer.Ordinal);

    /// <summary>Every riddle a button or switch puzzle serves.</summary>
    public static readonly FrozenSet<string> All =
        QuadPasswords.Concat(Thumblers).Concat(RandomSwitcherIds).Concat(Einsteins).ToFrozenSet(StringComparer.Ordinal);
}
