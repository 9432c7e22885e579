/*
 * Checks which crossword letters appear for the clues the player holds, and when an opening counts
 * as solved. Each test stocks the shared window's player with clues, presents fake letters and two
 * markers through a real ClueService and CrosswordPresenter, then reads what was shown and which
 * riddles are completed. Clues have to be added before presenting, since the letters are judged on
 * that opening. xUnit builds a new instance for each data row, so the window and fakes start fresh
 * every time.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Exploration;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Presentation.Riddles;
using MZ.Corvane.Presentation.Riddles.Interfaces;

namespace MZ.Corvane.Presentation.Tests.Riddles;

public sealed class CrosswordTests : IDisposable
{
    private static readonly RiddleEntity Crossword = new() { Id = CollectionRiddleIds.Crossword, Prefab = "Riddle_Crossword", CloseOnComplete = true };

    private readonly RiddleWindow _w = new();
    private readonly FakeLetter _r = new("clue.r");
    /// <summary>
    /// Either id is enough to show this letter: the second data row holds only clue.o.copy and
    /// still expects it.
    /// </summary>
    private readonly FakeLetter _o = new("clue.o", "clue.o.copy");
    private readonly FakeMarker _solved = new(isCompleted: true);
    private readonly FakeMarker _unsolved = new(isCompleted: false);

    public void Dispose() => _w.Dispose();

    /// <summary>Clues held per story (V: the first story, H: the second, which is current in the last rows); a letter
    /// shows for a clue of the current story only, and every letter shown solves the crossword on that opening.</summary>
    [Theory]
    [InlineData("V:clue.r V:clue.o", false, true, true, true)]
    [InlineData("V:clue.r V:clue.o.copy", false, true, true, true)]
    [InlineData("V:clue.r", false, true, false, false)]
    [InlineData("V:clue.r H:clue.o", false, true, false, false)]
    [InlineData("", false, false, false, false)]
    [InlineData("V:clue.r V:clue.o", true, false, false, false)]
    [InlineData("H:clue.r H:clue.o", true, true, true, true)]
    public void Letters_show_for_clues_of_the_current_story_and_all_shown_solves(string held, bool secondStory, bool r, bool o, bool solved)
    {
        // An entry such as "V:clue.o.copy" splits into story V and id "clue.o.copy", the [2..]
        // skipping the letter and colon. An empty row yields no entries, so entry[0] is never read
        // on an empty string.
        foreach (var entry in held.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var story = entry[0] == 'V' ? StoryConstants.VardenStory : StoryConstants.HarwenStory;
            _w.Player.AddClue(new ClueHolder(entry[2..], 1, story));
        }

        if (secondStory)
        {
            _w.Stories.Current = new StoryEntity { Id = StoryConstants.HarwenStory };
        }

        Show();

        Assert.Equal((r, o), (_r.Shown, _o.Shown));
        Assert.Equal(solved, _w.Player.CompletedRiddles.Contains(Crossword.Id));
        Assert.Equal((solved, !solved), (_solved.Active, _unsolved.Active));
    }

    [Fact]
    public void An_opening_with_a_letter_hidden_leaves_it_unsolved_and_the_next_opening_after_its_clue_solves_it()
    {
        _w.Player.AddClue(new ClueHolder("clue.r", 1, StoryConstants.VardenStory));
        Show();
        Assert.Empty(_w.Player.CompletedRiddles);

        _w.Player.AddClue(new ClueHolder("clue.o.copy", 1, StoryConstants.VardenStory));
        Show();

        Assert.Equal([Crossword.Id], _w.Player.CompletedRiddles);
        Assert.True(_o.Shown);
    }

    [Fact]
    public void A_crossword_without_letters_is_solved_by_opening_it()
    {
        // With no letters there is none left hidden, so the opening solves it without a single
        // clue.
        Presenter().Present(Crossword, new FakeRiddleObject());

        Assert.Contains(Crossword.Id, _w.Player.CompletedRiddles);
    }

    /// <summary>
    /// A new presenter is built for each opening, so progress carried between two Show calls has to
    /// live in the player, not in the presenter.
    /// </summary>
    private CrosswordPresenter Presenter() =>
        new(new ClueService(_w.Player, _w.Clues, _w.Stories, _w.Errors), _w.Complete);

    private void Show() => Presenter().Present(Crossword, new FakeRiddleObject(_r, _o, _solved, _unsolved));

    private sealed class FakeLetter(params string[] clues) : ICrosswordElementView
    {
        public IReadOnlyList<string> NeededClues { get; } = clues;

        public bool Shown { get; private set; }

        public void SetActive(bool status) => Shown = status;
    }
}
