/*
 * Groups riddle ids into one set per kind of code puzzle, so finding a riddle's puzzle is a set
 * lookup. The ids used by name are constants, and the sets are built from them once, when the
 * class is first used. Matching is ordinal, so an id must agree in case and spelling.
 */
using System.Collections.Frozen;

namespace MZ.Corvane.Logic.Riddles;

/// <summary>The riddle ids each code puzzle serves. They are fixed here, not in the game data; the content check
/// reads them to know which layout each riddle needs.</summary>
public static class RiddleIds
{
    public const string DirectorTablePhone = "riddle.director.table.phone";
    public const string DirectorPassword = "riddle.director.password";
    public const string Morse = "riddle.morse";
    public const string Sudoku = "riddle.sudoku";
    public const string AlexComputer = "riddle.alexcomputer";
    public const string DirectorComputer = "riddle.directorcomputer";
    public const string JessPhonePassword = "riddle.jessphonepassword";

    /// <summary>The keypad riddles, in the order they were added.</summary>
    public static readonly IReadOnlyList<string> KeypadOrder =
    [
        "elec.password",
        "riddle.office.locker",
        "riddle.office.door.password",
        "riddle.office.phone",
        "riddle.youngs.door",
        "riddle.woods.anna_computer",
        "riddle.jesschestelecpassword",
        JessPhonePassword,
        "riddle.alex.downdrawer",
        "riddle.director.safeelecpassword",
        "riddle.artteacher.elecpassword",
        "riddle.mabel_locker.password",
        "riddle.phys_locker.password",
        "riddle.art_locker.password",
        "riddle.alex_locker.password",
        "riddle.director.enter.password",
        DirectorTablePhone,
        "riddle.horror.door.dinner",
        "riddle.horror.videorecorder",
    ];

    /// <summary>
    /// Built from KeypadOrder, which has to stay declared above it: static fields are initialised
    /// in textual order, and the list would still be null here otherwise.
    /// </summary>
    public static readonly FrozenSet<string> Keypads = KeypadOrder.ToFrozenSet(StringComparer.Ordinal);

    public static readonly FrozenSet<string> KeyboardPasswords = new[] { DirectorPassword }.ToFrozenSet(StringComparer.Ordinal);

    public static readonly FrozenSet<string> Morses = new[] { Morse }.ToFrozenSet(StringComparer.Ordinal);

    public static readonly FrozenSet<string> Sudokus = new[] { Sudoku }.ToFrozenSet(StringComparer.Ordinal);

    /// <summary>
    /// JessPhonePassword is in this set and in Keypads as well, so the sets overlap and a match in
    /// one does not rule out the other.
    /// </summary>
    public static readonly FrozenSet<string> Computers =
        new[] { AlexComputer, DirectorComputer, JessPhonePassword }.ToFrozenSet(StringComparer.Ordinal);
}
