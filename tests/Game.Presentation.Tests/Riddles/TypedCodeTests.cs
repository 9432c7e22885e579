/*
 * Checks three riddles answered by typing: a keyboard password, a Morse word and a sudoku grid.
 * Each test presents a riddle on fake fields or cells, types into them, and reads back the text,
 * the locks, the feedback, the saves and the completed riddles. The presenters differ in what they
 * accept and keep: the keyboard respects letter case, Morse ignores it and stores the last text,
 * and sudoku stores each cell. Tests about a restart pass the player data through its JSON form
 * and present it again in a second window.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Presentation.Riddles;

namespace MZ.Corvane.Presentation.Tests.Riddles;

public sealed class TypedCodeTests : IDisposable
{
    private readonly RiddleWindow _w = new();
    private readonly FakeField _field = new();
    private readonly FakeMarker _solved = new(isCompleted: true);
    private readonly FakeMarker _unsolved = new(isCompleted: false);

    public void Dispose() => _w.Dispose();

    /// <summary>Texts typed into the keyboard password "rosie": what the field holds and whether it solves.</summary>
    public static TheoryData<string, string, bool> KeyboardTexts => new()
    {
        { "rosie", "rosie", true },
        { "Rosie", "Rosie", false },
        { "rosiex", "rosie", true },
        { "rose", "rose", false },
    };

    [Theory]
    [MemberData(nameof(KeyboardTexts))]
    public void The_keyboard_password_takes_as_many_characters_as_its_answer_and_judges_letter_case(string typed, string held, bool solved)
    {
        var riddle = new RiddleEntity { Id = RiddleIds.DirectorPassword, Password = "rosie" };
        var ok = new FakeOk();
        var presenter = new KeyboardPasswordPresenter(_w.Complete, _w.Service, new RightPasswordRiddleProvider());
        var layout = new FakeRiddleObject(_field, ok, _solved, _unsolved);
        // Lists the solved marker among the layout's inactive objects; the presenter must still
        // reach it, or the marker could not become active on a solve.
        layout.Inactive.Add(_solved);
        presenter.Present(riddle, layout);

        _field.Type(typed);
        ok.Click();

        // The answer has five letters, so rosiex is held as rosie and then solves, while Rosie
        // fits but fails on its capital.
        Assert.Equal(held, _field.Text);
        Assert.Equal(solved, _w.Player.CompletedRiddles.Contains(riddle.Id));
        Assert.Equal(solved, _solved.Active);
        Assert.Equal(!solved, _unsolved.Active);
        // A wrong keyboard text gives no wrong-answer feedback, unlike Morse, which records false.
        Assert.DoesNotContain(false, _w.Feedback.Answers);
    }

    [Fact]
    public void Enter_in_the_keyboard_field_judges_once()
    {
        var riddle = new RiddleEntity { Id = RiddleIds.DirectorPassword, Password = "rosie" };
        new KeyboardPasswordPresenter(_w.Complete, _w.Service, new RightPasswordRiddleProvider())
            .Present(riddle, new FakeRiddleObject(_field, new FakeOk(), _solved, _unsolved));

        _field.Type("rosie");
        _field.Enter();

        // One answer and one save together show that Enter did not run the judgement twice; the OK
        // button is present but not clicked.
        Assert.Equal([true], _w.Feedback.Answers);
        Assert.Equal(1, _w.Saves.Count);
    }

    /// <summary>Morse texts against "LIMP": solved or "Wrong", and what the save keeps.</summary>
    public static TheoryData<string, bool, string> MorseTexts => new()
    {
        { "limp", true, "LIMP" },
        { " Limp ", true, "LIMP" },
        { "lamp", false, "lamp" },
        { "LIMPS", false, "LIMPS" },
    };

    [Theory]
    [MemberData(nameof(MorseTexts))]
    public void Morse_ignores_letter_case_keeps_the_last_text_and_shows_the_answer_locked_once_solved(string typed, bool solved, string kept)
    {
        var riddle = new RiddleEntity { Id = RiddleIds.Morse, Password = "LIMP" };
        Morse().Present(riddle, new FakeRiddleObject(_field, _solved, _unsolved));

        _field.Type(typed);
        _field.Enter();

        Assert.Equal(solved, _w.Player.CompletedRiddles.Contains(riddle.Id));
        Assert.Equal([solved], _w.Feedback.Answers);
        // A solve stores the answer's own spelling, so " Limp " is kept as LIMP, while a wrong
        // text is kept just as typed.
        Assert.Equal(kept, _w.Player.MorseValue);
        Assert.Equal(!solved, _field.Interactable);
        Assert.Equal(solved ? "LIMP" : typed, _field.Text);
        Assert.True(_w.Saves.Count >= 1);
    }

    [Fact]
    public void A_skipped_morse_shows_its_answer_in_a_locked_field_and_a_wrong_text_survives_a_restart()
    {
        var riddle = new RiddleEntity { Id = RiddleIds.Morse, Password = "LIMP" };
        var presenter = Morse();
        presenter.Present(riddle, new FakeRiddleObject(_field, _solved, _unsolved));
        _field.Type("lamp");
        _field.Enter();

        var restarted = Restart();
        var field = new FakeField();
        // A second window gives the new run its own completion and save services, while the Morse
        // text comes from the restarted player data passed to the presenter.
        using var window = new RiddleWindow();
        var again = new MorsePresenter(restarted, window.Complete, window.Service, new RightPasswordRiddleProvider(), window.Feedback, window.Completed, window.Saves);
        again.Present(riddle, new FakeRiddleObject(field));
        Assert.Equal("lamp", field.Text);

        // Completing from outside replaces the restored lamp with the answer and locks the field.
        window.Complete.Complete(riddle);
        Assert.False(field.Interactable);
        Assert.Equal("LIMP", field.Text);
    }

    [Fact]
    public void Sudoku_keeps_each_typed_cell_with_a_save_completes_on_the_last_right_cell_and_only_then_locks()
    {
        var riddle = new RiddleEntity { Id = RiddleIds.Sudoku };
        // Each cell takes its index and its right digit, so this grid is solved by 2, 5, 3; the
        // riddle itself carries no password.
        var cells = new[] { new FakeCell(0, 2), new FakeCell(1, 5), new FakeCell(2, 3) };
        using var presenter = Sudoku(_w, _w.Player);
        presenter.Present(riddle, new FakeRiddleObject([.. cells, _solved, _unsolved]));

        cells[0].Type("2");
        // Wrong on purpose: the digit is still saved, and the cells stay open so that it can be
        // corrected.
        cells[1].Type("4");
        cells[2].Type("3");
        Assert.Equal(3, _w.Saves.Count);
        Assert.Empty(_w.Player.CompletedRiddles);
        Assert.All(cells, cell => Assert.True(cell.Interactable));

        cells[1].Type("5");

        Assert.Equal([RiddleIds.Sudoku], _w.Player.CompletedRiddles);
        Assert.All(cells, cell => Assert.False(cell.Interactable));
        Assert.Equal(["2", "5", "3"], cells.Select(cell => cell.Text));
        Assert.True(_solved.Active);
        // Four typed digits give four saves, so the completion adds none of its own to the count.
        Assert.Equal(4, _w.Saves.Count);
    }

    [Fact]
    public void Sudoku_cells_come_back_by_index_after_a_restart_and_a_skip_fills_them_locked()
    {
        var riddle = new RiddleEntity { Id = RiddleIds.Sudoku };
        // The presenter is disposed through its interface inside the block and again by the using
        // statement, so a repeated Dispose must be tolerated.
        using (var presenter = Sudoku(_w, _w.Player))
        {
            var cells = new[] { new FakeCell(4, 6), new FakeCell(7, 1) };
            presenter.Present(riddle, new FakeRiddleObject(cells));
            cells[0].Type("3");
            ((Presentation.Riddles.Interfaces.ICustomRiddlePresenter)presenter).Dispose();
        }

        var restarted = Restart();
        using var window = new RiddleWindow();
        using var again = Sudoku(window, restarted);
        // The same indexes in reverse order: the 3 typed into index 4 must now appear in the
        // second cell, which matching by position would get wrong.
        var shuffled = new[] { new FakeCell(7, 1), new FakeCell(4, 6) };
        again.Present(riddle, new FakeRiddleObject(shuffled));
        Assert.Equal(["", "3"], shuffled.Select(cell => cell.Text));

        window.Complete.Complete(riddle);
        // The skip fills in right digits by cell, so the restored wrong 3 at index 4 becomes 6.
        Assert.Equal(["1", "6"], shuffled.Select(cell => cell.Text));
        Assert.All(shuffled, cell => Assert.False(cell.Interactable));
    }

    /// <summary>
    /// The player is passed apart from the window because, after a restart, the restored data is
    /// not the window's own player.
    /// </summary>
    private static SudokuPresenter Sudoku(RiddleWindow window, PlayerData player) =>
        new(player, window.Complete, window.Service, window.Completed, window.Saves);

    private MorsePresenter Morse() =>
        new(_w.Player, _w.Complete, _w.Service, new RightPasswordRiddleProvider(), _w.Feedback, _w.Completed, _w.Saves);

    // The saved document read back into fresh player data, as a new run does.
    private PlayerData Restart()
    {
        var restarted = new PlayerData();
        // Going through the serialized text means that only what the document carries survives, so
        // a value left out of it would make the restart tests fail.
        PlayerDataJson.Fill(restarted, PlayerDataJson.Serialize(_w.Player));
        return restarted;
    }
}
