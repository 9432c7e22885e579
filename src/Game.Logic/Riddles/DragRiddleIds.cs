using System.Collections.Frozen;

namespace MZ.Corvane.Logic.Riddles;

/// <summary>The riddle ids each drag puzzle serves (puzzle pieces, barcode strips, the bag, lock plugs). The content
/// check reads them to know which layout each riddle needs.</summary>
public static class DragRiddleIds
{
    public const string Herbarium = "riddle.witch.puzzle";
    public const string Barcode = "riddle.woods.barcode_puzzle";
    public const string Bag = "riddle.bag";
    public const string LockPlugs = "riddle.youngs.breakinglock";

    public static readonly FrozenSet<string> DragPuzzles = new[] { Herbarium }.ToFrozenSet(StringComparer.Ordinal);

    public static readonly FrozenSet<string> Barcodes = new[] { Barcode }.ToFrozenSet(StringComparer.Ordinal);

    public static readonly FrozenSet<string> Bags = new[] { Bag }.ToFrozenSet(StringComparer.Ordinal);

    public static readonly FrozenSet<string> Locks = new[] { LockPlugs }.ToFrozenSet(StringComparer.Ordinal);

    /// <summary>Every riddle played by dragging.</summary>
    public static readonly FrozenSet<string> All =
        DragPuzzles.Concat(Barcodes).Concat(Bags).Concat(Locks).ToFrozenSet(StringComparer.Ordinal);
}
