/*
 * Enters a riddle's known answer through whichever input its layout offers. Sudoku is picked by id
 * and filled from its cells; otherwise the views present decide between typing the password and
 * tapping it digit by digit.
 */
using System.Globalization;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Views.Riddles;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Scenes.Tests.Play;

/// <summary>Keypads, the keyboard password, Morse and Sudoku: the answer tapped on the keys or typed in the field.</summary>
internal sealed class CodeRiddlePlayer : IRiddlePlayer
{
    public bool Plays(IRiddleEntity riddle) =>
        RiddleIds.Keypads.Contains(riddle.Id) || RiddleIds.KeyboardPasswords.Contains(riddle.Id)
        || RiddleIds.Morses.Contains(riddle.Id) || RiddleIds.Sudokus.Contains(riddle.Id);

    /// <summary>
    /// Beyond Sudoku the id picks no branch, so the computer and device players can call this for
    /// their own keypads.
    /// </summary>
    public void Play(SceneRun run, GameObject layout, IRiddleEntity riddle)
    {
        if (RiddleIds.Sudokus.Contains(riddle.Id))
        {
            foreach (var cell in layout.GetComponentsInChildren<SudokuInputField>(includeInactive: true))
            {
                // Each cell carries its own answer, so the riddle's password is not read here.
                run.Type(cell.GameObject, cell.RightNum.ToString(CultureInfo.InvariantCulture));
            }

            return;
        }

        if (layout.GetComponentInChildren<KeyboardPasswordInputField>() is { } keyboard)
        {
            run.Type(keyboard.GameObject, riddle.Password!);
            return;
        }

        if (layout.GetComponentInChildren<MorseView>(includeInactive: true) is { } morse)
        {
            run.Type(morse.GameObject, riddle.Password!.ToLowerInvariant());
            return;
        }

        var keys = layout.GetComponentsInChildren<PasswordButton>(includeInactive: true);
        foreach (var digit in riddle.Password!)
        {
            // Subtracting '0' turns a character into its key value: '7' gives 7. A character
            // without a matching key makes First throw.
            run.Tap(keys.First(key => key.Value == digit - '0').GameObject);
        }

        // With the auto-check marker the last digit already judged the code.
        if (layout.GetComponentInChildren<PasswordEnterButton>(includeInactive: true) is { } enter && !run.IsSolved(riddle.Id))
        {
            run.Tap(enter.GameObject);
        }
    }
}
