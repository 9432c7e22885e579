namespace Pellorium.ContentFuzz;

/// <summary>What one damaged content folder did to the game.</summary>
internal enum FuzzOutcome
{
    /// <summary>The game started and played its frames; what was damaged was logged or unused.</summary>
    Ran,

    /// <summary>The game refused to start with a content error naming the file (its error screen, exit 2).</summary>
    Refused,

    /// <summary>An exception of the program's own escaped, or the start failed for a reason that is not content.</summary>
    Crashed,

    /// <summary>The case did not finish within its time.</summary>
    Hung,

    /// <summary>The case ran out of memory.</summary>
    RanAwayWithMemory,
}
