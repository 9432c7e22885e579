using System.Collections.Frozen;

namespace MZ.Corvane.Logic.Riddles;

/// <summary>The riddles driven by the clues the player holds: the crossword and the ingredient experiment, with the
/// clues the experiment names in code. The content check reads them to know which layout each riddle needs.</summary>
public static class CollectionRiddleIds
{
    public const string Crossword = "riddle.crossword";
    public const string Experiment = "riddle.witch.experiment";

    /// <summary>The ingredient whose presence turns an unmatched dish to its own default result.</summary>
    public const string PermanganateClue = "clue.witchinside.bottle.purple";

    public const string PinkClue = "clue.witchinside.bottle.pink";
    public const string YellowClue = "clue.witchinside.bottle.yellow";

    /// <summary>Found when pink and yellow are the first two ingredients of the dish.</summary>
    public const string RicinineClue = "clue.witch.experiment.ricinine";

    public static readonly FrozenSet<string> Crosswords = new[] { Crossword }.ToFrozenSet(StringComparer.Ordinal);

    public static readonly FrozenSet<string> Experiments = new[] { Experiment }.ToFrozenSet(StringComparer.Ordinal);

    public static readonly FrozenSet<string> All = Crosswords.Concat(Experiments).ToFrozenSet(StringComparer.Ordinal);
}
