using System.Collections.Frozen;

namespace MZ.Corvane.Logic.Riddles;

/// <summary>The riddle ids each mechanical puzzle serves (rollers, strips, dials, switches, patterns, tiles). The
/// content check reads them to know which layout each riddle needs.</summary>
public static class MechanicalRiddleIds
{
    public static readonly FrozenSet<string> Rollers = new[]
    {
        "riddle.youngs.kens_box", "riddle.rollpassword", "riddle.rollpassword.teachers",
        "riddle.art.casketrollpassword", "riddle.directorrollpassword", "riddle.mabel.bag",
    }.ToFrozenSet(StringComparer.Ordinal);
}
