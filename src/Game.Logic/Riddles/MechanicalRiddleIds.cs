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

    public static readonly FrozenSet<string> ScrollBoxes =
        new[] { "riddle.office.locker.box", "riddle.horror.cupboard" }.ToFrozenSet(StringComparer.Ordinal);

    public static readonly FrozenSet<string> ScrollerPasswords =
        new[] { "riddle.woods.anna_scroller_box", "riddle.witch.scroller_box" }.ToFrozenSet(StringComparer.Ordinal);

    public static readonly FrozenSet<string> Mailboxes = new[] { "riddle.woods.mailbox" }.ToFrozenSet(StringComparer.Ordinal);

    /// <summary>Tile puzzles: every tile turned back upright.</summary>
    public static readonly FrozenSet<string> Tiles =
        new[] { "riddle.forestpuzzle", "riddle.horror.bathroom" }.ToFrozenSet(StringComparer.Ordinal);

    /// <summary>Switch boxes: a pipe chain from the start cell to the finish cell.</summary>
    public static readonly FrozenSet<string> SwitchBoxes = new[] { "riddle.studio.switchbox" }.ToFrozenSet(StringComparer.Ordinal);

    /// <summary>Every riddle read from scroll strips.</summary>
    public static readonly FrozenSet<string> Strips = ScrollBoxes.Concat(ScrollerPasswords).Concat(Mailboxes).ToFrozenSet(StringComparer.Ordinal);

    public static readonly FrozenSet<string> Cryptexes = new[] { "riddle.woods.cryptex" }.ToFrozenSet(StringComparer.Ordinal);

    public static readonly FrozenSet<string> Clocks = new[] { "riddle.youngs.clock" }.ToFrozenSet(StringComparer.Ordinal);

    public static readonly FrozenSet<string> StudioCircles = new[] { "riddle.studio.circles" }.ToFrozenSet(StringComparer.Ordinal);

    /// <summary>Every riddle read from dials that turn.</summary>
    public static readonly FrozenSet<string> Dials = Cryptexes.Concat(Clocks).Concat(StudioCircles).ToFrozenSet(StringComparer.Ordinal);

    /// <summary>The pattern locks; Jess's phone is also a keypad, and its pattern is the same code.</summary>
    public static readonly FrozenSet<string> PatternLocks =
        new[] { "riddle.phone", "riddle.jessphonepassword", "riddle.director.alex_phone" }.ToFrozenSet(StringComparer.Ordinal);
}
