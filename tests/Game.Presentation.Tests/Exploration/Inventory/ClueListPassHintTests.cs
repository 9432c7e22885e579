/*
 * Checks when ClueListPassHint makes the pass cell pulse. The tests fill fake lists with cells,
 * call Run with a screen and then read Pulsing from the cells. The screen, the selected item and
 * the story that owns the pass are varied in turn, since each can keep the cell still.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Presentation.Exploration.Inventory;
using MZ.Corvane.Presentation.Tests.Riddles;

namespace MZ.Corvane.Presentation.Tests.Exploration.Inventory;

public sealed class ClueListPassHintTests
{
    private readonly FixedStoryService _stories = new();
    private readonly SelectedItemContainer _selected = new();

    [Fact]
    public void The_pass_pulses_in_every_list_that_holds_it_on_the_staff_wings_first_screen_and_only_while_not_in_hand()
    {
        var repository = new FakeClueRepository().Add(_stories.Main.Id, ClueListPassHint.PassId, "item.key");
        var pass = repository.GetClue(ClueListPassHint.PassId);
        var (first, without, last) = (new FakeClueList(), new FakeClueList(), new FakeClueList());
        first.Create(pass);
        without.Create(repository.GetClue("item.key"));
        last.Create(pass);
        var hint = new ClueListPassHint([first, without, last], repository, _stories, _selected);

        // A list without the pass cell does not keep the later lists from being told.
        hint.Run(Screen(ClueListPassHint.FirstTeachersScreenId));
        Assert.Equal([true, false, true], new[] { first, without, last }.Select(list => list.Cells.Values.Single().Pulsing));

        // The cells still pulse from the run before, so false here means that Run turns the pulse
        // off and does more than skip the lists.
        hint.Run(Screen("Teachers.0012"));
        Assert.Equal([false, false], new[] { first, last }.Select(list => list.Cells.Values.Single().Pulsing));

        // The screen is the one that lit the cells at first, so the held pass alone explains the
        // missing pulse.
        _selected.SetItem(pass);
        hint.Run(Screen(ClueListPassHint.FirstTeachersScreenId));
        Assert.Equal([false, false], new[] { first, last }.Select(list => list.Cells.Values.Single().Pulsing));
    }

    [Fact]
    public void Without_a_pass_in_the_story_the_hint_does_nothing_and_the_scene_goes_on()
    {
        // The list below does hold a pass cell. It stays still because the pass is registered
        // under another story id.
        var repository = new FakeClueRepository().Add("story.other", ClueListPassHint.PassId);
        var list = new FakeClueList();
        list.Create(repository.GetClue(ClueListPassHint.PassId));
        var hint = new ClueListPassHint([list], repository, _stories, _selected);

        hint.Run(Screen(ClueListPassHint.FirstTeachersScreenId));

        Assert.False(list.Cells.Values.Single().Pulsing);
    }

    private static ScreenEntity Screen(string id) => new() { Id = id };
}
