/*
 * Takes each riddle through two stages: Components turns its Prefab into a flat list of layout
 * components, or records why it can't and returns null, and Puzzle runs only when there is a list.
 * Puzzle passes the list to the mechanical, switch, drag and rotate rules, then applies its own
 * blocks for keypads, keyboard passwords, Morse, Sudoku and computers, each chosen by riddle id.
 * Card riddles are checked last, from Check, because their rules also need the clue ids. One
 * LayoutFlattener serves the whole run.
 */
using System.Globalization;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Checking;

/// <summary>
/// Every riddle names a layout that exists and builds, and the layout of a code riddle holds what its puzzle
/// needs: keys that can type the answer, a display and an enter key (or the auto-check marker) for keypads; an
/// active field and OK button taking the whole answer for the keyboard password; the Morse field; Sudoku cells with
/// distinct indices; the start screens of the in-game devices. The game would otherwise fail in play.
/// </summary>
internal static class RiddleLayoutRules
{
    /// <summary>
    /// Any one of these component names satisfies the display test for keypads. Names are compared
    /// exactly, so a new kind of display must be added here or its keypads are reported as having
    /// none.
    /// </summary>
    private static readonly string[] Displays =
        ["ElecPasswordResultView", "IndexCharElecPasswordResultView", "PatternCharElecPasswordResultView", "BlockedImageElecPasswordResultView"];

    /// <summary>
    /// Decides how a missing layout file is treated: an id that is neither here nor in
    /// DeviceRiddleIds.All gets only a note. The ids of a new puzzle type must be added, or its
    /// missing layouts never count as problems.
    /// </summary>
    private static readonly HashSet<string> Served =
        [.. RiddleIds.Keypads, .. RiddleIds.KeyboardPasswords, .. RiddleIds.Morses, .. RiddleIds.Sudokus, .. RiddleIds.Computers, .. MechanicalRiddleIds.Rollers, .. MechanicalRiddleIds.Strips, .. SwitchRiddleIds.All, .. DragRiddleIds.All,
         .. MechanicalRiddleIds.Dials, .. MechanicalRiddleIds.PatternLocks, .. MechanicalRiddleIds.Tiles, .. MechanicalRiddleIds.SwitchBoxes,
         .. CardRiddleIds.Memories, .. CardRiddleIds.CompareImages];

    public static void Check(ContentSet set, ContentLayout layout, CheckReport report)
    {
        var flattener = new LayoutFlattener(layout.OutputRoot);
        // Collected from every story, not only the riddle's own, so the card rules see one common
        // set of clue ids.
        var clueIds = set.Stories.SelectMany(static story => story.Clues).Select(static clue => clue.Id).ToHashSet(StringComparer.Ordinal);
        foreach (var story in set.Stories)
        {
            foreach (var riddle in story.Riddles)
            {
                var file = set.OriginOf(riddle);
                if (Components(riddle, flattener, file, report) is { } components)
                {
                    Puzzle(riddle, components, file, report);
                    CardRiddleLayoutRules.Check(riddle, components, clueIds, message => report.Add(file, riddle.Id, message));
                }
            }
        }
    }

    /// <summary>
    /// The steps run in order of need: a Prefab value, a path made from it, a file at that path,
    /// then readable content. The first step that fails leaves one entry and returns null, so a
    /// riddle isn't reported twice for one cause. Only the two exception types named here become
    /// entries; any other ends the whole check.
    /// </summary>
    private static List<LayoutComponent>? Components(RiddleEntity riddle, LayoutFlattener flattener, string file, CheckReport report)
    {
        if (string.IsNullOrEmpty(riddle.Prefab))
        {
            report.Add(file, riddle.Id, "riddle has no layout (Prefab is empty)");
            return null;
        }

        string path;
        try
        {
            path = new RiddlePrefabPathRepository().GetPath(riddle);
        }
        catch (MZ.Corvane.Logic.Riddles.Interfaces.RiddleLayoutException exception)
        {
            report.Add(file, riddle.Id, exception.Message);
            return null;
        }

        // A served or device id with a missing file doesn't stop here but goes on to Read, where
        // an InvalidDataException becomes a reported problem instead of a note.
        if (!File.Exists(flattener.FileOf(path)) && !Served.Contains(riddle.Id) && !DeviceRiddleIds.All.Contains(riddle.Id))
        {
            // A puzzle type the game does not play yet: its window would report the missing layout and stay shut.
            report.Notes.Add($"{riddle.Id}: no layout {path} yet (its puzzle type is not built)");
            return null;
        }

        try
        {
            return flattener.Read(path);
        }
        catch (InvalidDataException exception)
        {
            report.Add(file, riddle.Id, "riddle layout " + path + ": " + exception.Message);
            return null;
        }
    }

    private static void Puzzle(RiddleEntity riddle, List<LayoutComponent> components, string file, CheckReport report)
    {
        // Binds the file and riddle id, so the rule classes called below supply only the message
        // text.
        void Problem(string message) => report.Add(file, riddle.Id, message);
        bool Has(string name, bool activeOnly = false) => components.Any(c => c.Name == name && (!activeOnly || c.Active));
        // A null answer becomes an empty one, so the length tests below need no null check and
        // report a missing answer the same way as an empty one.
        var password = riddle.Password ?? string.Empty;
        MechanicalRiddleLayoutRules.Check(riddle, components, Problem);
        SwitchRiddleLayoutRules.Check(riddle, components, Problem);
        DragRiddleLayoutRules.Check(riddle, components, Problem);
        RotateRiddleLayoutRules.Check(riddle, components, Problem);
        if (RiddleIds.Keypads.Contains(riddle.Id))
        {
            // The set of digits the player can type. A button without a value counts as key 0, and
            // an unreadable value becomes -1, which matches no digit: buttons with no value, "7"
            // and "x" give 0, 7 and -1.
            var keys = components.Where(c => c.Name == "PasswordButton")
                .Select(c => int.TryParse(c.Field("value") ?? "0", NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : -1)
                .ToHashSet();
            // The length test is needed because All is true for an empty string. Passing this test
            // also lets the next branch turn characters into digits by subtracting '0'.
            if (password.Length == 0 || !password.All(char.IsAsciiDigit))
            {
                Problem($"keypad answer '{password}' must be digits only");
            }
            else if (password.Select(ch => ch - '0').FirstOrDefault(digit => !keys.Contains(digit), -1) is var missing and >= 0)
            {
                // Only the first digit without a key is named: answer 2580 with keys 2, 5 and 0
                // gives 8. When every digit has a key the search returns -1, and this branch is
                // not entered.
                Problem($"keypad answer '{password}' needs the key {missing}, which the layout lacks");
            }

            if (!components.Any(c => Displays.Contains(c.Name)))
            {
                Problem("keypad layout has no display of the typed code");
            }

            if (!Has("PasswordEnterButton") && !Has("AutoCheckPasswordView"))
            {
                Problem("keypad layout has neither an enter key nor the auto-check marker");
            }

            foreach (var block in components.Where(c => c.Name == "ResultBlockImageElecPasswordView"))
            {
                // A block is lit by its own reference or by an image somewhere beneath it. The
                // added slash keeps siblings apart: "Panel/Block1" accepts "Panel/Block1/Lit" but
                // not "Panel/Block10/Lit".
                var lit = block.Field("activatedObject") != null
                    || components.Any(c => c.Name == "ActivatedImageElecPassword" && c.ObjectPath.StartsWith(block.ObjectPath + "/", StringComparison.Ordinal));
                if (!lit)
                {
                    Problem($"display block '{block.ObjectPath}' has no lit image");
                }
            }
        }

        if (RiddleIds.KeyboardPasswords.Contains(riddle.Id))
        {
            var field = components.FirstOrDefault(c => c.Name == "KeyboardPasswordInputField" && c.Active);
            if (field == null || !Has("KeyboardPasswordOkButton", activeOnly: true))
            {
                Problem("keyboard password layout needs an active KeyboardPasswordInputField and KeyboardPasswordOkButton");
            }

            // The limit is read from the InputField on the same object as the active password
            // field, matched by equal path. Without such a field it is null, and the answer is
            // still measured against the constant.
            var limit = field == null ? null : components.FirstOrDefault(c => c.Name == "InputField" && c.ObjectPath == field.ObjectPath)?.Field("characterLimit");
            // The lower of the two limits wins. A missing, unreadable, zero or negative
            // characterLimit counts as no limit, so "0" leaves the constant in force, while "6"
            // lowers the cap to 6 if the constant is larger.
            var cap = Math.Min(RiddleConstants.KeyboardCharacterLimit, int.TryParse(limit, out var l) && l > 0 ? l : int.MaxValue);
            if (password.Length == 0 || password.Length > cap)
            {
                Problem($"keyboard answer '{password}' must have 1 to {cap} characters");
            }
        }

        if (RiddleIds.Morses.Contains(riddle.Id) && (!Has("MorseView") || password.Length == 0))
        {
            Problem("Morse riddle needs a MorseView and an answer");
        }

        if (RiddleIds.Sudokus.Contains(riddle.Id))
        {
            // A cell without an index counts as "0", so two such cells, or one beside a cell
            // marked "0", are reported as a clash.
            var indices = components.Where(c => c.Name == "SudokuInputField").Select(c => c.Field("index") ?? "0").ToList();
            if (indices.Count == 0 || indices.Distinct().Count() != indices.Count)
            {
                Problem("Sudoku layout needs cells with distinct indices");
            }
        }

        if (RiddleIds.Computers.Contains(riddle.Id))
        {
            // The Jess phone starts on another screen than the rest of this group. The screen type
            // is compared without regard to case, and an inactive screen counts too.
            var start = riddle.Id == RiddleIds.JessPhonePassword ? "JessPhoneMain" : "Login";
            if (!components.Any(c => c.Name == "AlexComputerScreen" && string.Equals(c.Field("screenType"), start, StringComparison.OrdinalIgnoreCase)))
            {
                Problem($"device layout has no {start} screen to start on");
            }
        }
    }
}
