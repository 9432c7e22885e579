/*
 * Pins down how the manager adds and removes clues, per story and up to the clue's maximum. It
 * keeps two records: the held amount, which removal lowers, and the collected amount, which
 * removal leaves alone and which limits further adding. Removal publishes the amount left. Clues
 * can be passed as records or as ids, and ids are resolved starting from the current story.
 */
using MZ.Corvane.Data.Player;

namespace MZ.Corvane.Logic.Tests.Managers;

public sealed class ClueDataManagerTests
{
    /// <summary>"+" adds one, "-" removes one, "*" removes all; results are the held and collected amounts and the
    /// amounts published on removal.</summary>
    [Theory]
    [InlineData("clue.only.one", "++", "1", "1", "")]
    [InlineData("clue.shared", "+++", "3", "3", "")]
    [InlineData("clue.shared", "++++", "3", "3", "")]
    [InlineData("clue.shared", "+++*+", "1", "3", "0")]
    [InlineData("clue.shared", "+++*++", "1", "3", "0")]
    [InlineData("clue.shared", "+-+", "1", "1", "0")]
    [InlineData("clue.shared", "+-++", "2", "2", "0")]
    [InlineData("clue.shared", "+-+++", "3", "3", "0")]
    [InlineData("clue.shared", "+-++++", "3", "3", "0")]
    [InlineData("clue.shared", "++-", "1", "2", "1")]
    [InlineData("clue.shared", "++--", "", "2", "1,0")]
    [InlineData("clue.shared", "-*", "", "", "")]
    public void Amount_rules(string clueId, string operations, string held, string collected, string published)
    {
        // For '+++*++' the three adds give 3 held and 3 collected, '*' clears the held entry and
        // publishes 0, the next add starts again at 1, and the last is refused because 3 are
        // collected already. For '+-++' the add after the removal gives 1 held with collected
        // still 1, and the last raises both to 2.
        var fixture = new ClueDataManagerFixture();
        var clue = fixture.Clue(clueId, fixture.StoryOne);

        foreach (var operation in operations)
        {
            switch (operation)
            {
                case '+':
                    fixture.Manager.Add(clue);
                    break;
                case '-':
                    fixture.Manager.Remove(clue);
                    break;
                default:
                    fixture.Manager.RemoveAll(clue);
                    break;
            }
        }

        Assert.Equal(held, fixture.Held(clueId, fixture.StoryOne));
        Assert.Equal(collected, fixture.Collected(clueId, fixture.StoryOne));
        Assert.Equal(published, string.Join(",", fixture.Published));
    }

    [Fact]
    public void Removing_a_clue_leaves_the_other_storys_entry_of_the_same_id()
    {
        var fixture = new ClueDataManagerFixture();
        fixture.Manager.Add(fixture.Clue("clue.shared", fixture.StoryOne));
        fixture.Manager.Add(fixture.Clue("clue.shared", fixture.StoryTwo));

        // Entries match on story as well as id, so the first story's amount of 1 survives.
        fixture.Manager.RemoveAll(fixture.Clue("clue.shared", fixture.StoryTwo));

        Assert.Equal("1", fixture.Held("clue.shared", fixture.StoryOne));
        Assert.Equal("", fixture.Held("clue.shared", fixture.StoryTwo));
    }

    [Fact]
    public void Ids_resolve_to_the_current_storys_record()
    {
        var fixture = new ClueDataManagerFixture();
        // Changed after the manager was built, so the manager has to ask for the current story
        // when an id comes in. clue.only.one is not in this story and resolves to the first
        // story's record.
        fixture.Stories.Current = fixture.StoryTwo;

        var added = fixture.Manager.Add("clue.shared");
        fixture.Manager.Add("clue.only.one");
        fixture.Manager.Remove("clue.shared");

        Assert.Same(fixture.StoryTwo, added!.Story);
        Assert.Equal("", fixture.Held("clue.shared", fixture.StoryTwo));
        Assert.Equal("1", fixture.Held("clue.only.one", fixture.StoryOne));
    }

    [Fact]
    public void An_unknown_id_is_logged_and_changes_nothing()
    {
        var fixture = new ClueDataManagerFixture();
        // One clue held beforehand lets the later count show that the failed calls neither added
        // nor removed anything.
        fixture.Manager.Add(fixture.Clue("clue.only.one", fixture.StoryOne));

        Assert.Null(fixture.Manager.Add("clue.missing"));
        fixture.Manager.Remove("clue.missing");
        fixture.Manager.RemoveAll("clue.missing");

        Assert.Equal(3, fixture.Logger.Errors.Count(line => line == "Unable to find clue with id clue.missing"));
        Assert.Single(fixture.PlayerData.Clues);
        Assert.Empty(fixture.Published);
    }

    [Fact]
    public void A_held_entry_without_a_collected_entry_gets_one()
    {
        var fixture = new ClueDataManagerFixture();
        // Written past the manager, so no collected entry exists; the next add creates one with
        // the held total of 2, not with 1.
        fixture.PlayerData.AddClue(new ClueHolder("clue.shared", 1, fixture.StoryOne.Id));

        fixture.Manager.Add(fixture.Clue("clue.shared", fixture.StoryOne));

        Assert.Equal("2", fixture.Held("clue.shared", fixture.StoryOne));
        Assert.Equal("2", fixture.Collected("clue.shared", fixture.StoryOne));
    }
}
