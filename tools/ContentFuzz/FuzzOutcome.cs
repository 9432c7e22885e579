namespace Pellorium.ContentFuzz;

/// <summary>What one damaged file did to the game.</summary>
internal enum FuzzOutcome
{
    /// <summary>The game started and played its frames; what was damaged was unused or read without complaint.</summary>
    Ran,

    /// <summary>The game played on but logged the damaged file by name as unreadable or partly unusable.</summary>
    Rejected,

    /// <summary>The game refused to start with a content error naming the file (its error screen, exit 2), or the
    /// chat client refused the reply with its service error.</summary>
    Refused,

    /// <summary>An exception of the program's own escaped, or the start failed for a reason that is not content.</summary>
    Crashed,

    /// <summary>The case did not finish within its time.</summary>
    Hung,

    /// <summary>The case ran out of memory.</summary>
    RanAwayWithMemory,

    /// <summary>A refusal, or an error or warning in the log, did not name the damaged file.</summary>
    Unnamed,

    /// <summary>A save the game could not read was overwritten without a copy of it kept.</summary>
    SaveOverwritten,
}
