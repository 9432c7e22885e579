/*
 * Checks how reactions get shown by a tap, by opening a screen and by finding a clue. Both tests
 * fill the rig with screens, reactions and clues, call Build, and only then act on it. What is
 * showing is read from the rig's current reaction, and faults in the data from its recorded
 * exceptions.
 */
using System.Numerics;
using MZ.Corvane.Logic.Core.GameData;
using MZ.Corvane.Logic.Exploration;
using MZ.Corvane.Logic.Exploration.Interfaces;

namespace MZ.Corvane.Logic.Tests.Exploration;

public sealed class ReactionTapTests
{
    private readonly ReactionRig _rig = new();

    [Fact]
    public void A_used_single_show_reaction_lets_the_tap_go_on_to_the_wrong_use_of_the_selected_item()
    {
        var hall = _rig.Rig.AddScreen("hall");
        var once = _rig.Add("once", r => { r.SingleShow = true; r.Area = ExplorationRig.Area(0, 0, 23, 15); });
        _rig.Add("wrong");
        hall.Reactions.Add(once);
        _rig.Rig.AddClue("item.key", setup: clue => { clue.IsItem = true; clue.ReactionOnWrongUse = "wrong"; });
        _rig.Build();
        _rig.Rig.Mover().MoveToScreen(hall, null);
        // The test plays the click chain by hand: the second handler is tried where the first
        // answers false.
        var handlers = new IScreenClickHandleSystem[]
        {
            new ReactionScreenClickHandleSystem(new ClickReactionService(_rig.Rig.Opened, _rig.Rig.Exceptions, _rig.Rig.Converter, _rig.Rules, _rig.Rig.PlayerData), _rig.Show),
            new ItemWrongUseScreenClickHandleSystem(_rig.Rig.Selected, _rig.Show),
        };
        var tap = new Vector2(0.5f, 0.5f);

        Assert.True(handlers[0].HandleClick(tap));
        Assert.Equal("once", _rig.Current?.Id);
        _rig.Show.Close(false);

        // 'once' is spent after its one showing, so the same tap is refused here; the second
        // handler refuses too, as no item is selected yet.
        Assert.False(handlers[0].HandleClick(tap));
        Assert.False(handlers[1].HandleClick(tap));
        _rig.Rig.Selected.SetItem(_rig.Rig.Clues.GetClue("item.key", _rig.Rig.StoryOne.Id));
        Assert.True(handlers[1].HandleClick(tap));
        Assert.Equal("wrong", _rig.Current?.Id);
    }

    [Fact]
    public void A_found_clue_and_an_opened_screen_show_their_reactions_and_a_screen_line_without_a_screen_is_reported()
    {
        var hall = _rig.Rig.AddScreen("hall");
        var greeting = _rig.Add("greeting", r => r.ShowOnScreenOpen = true);
        hall.Reactions.Add(greeting);
        // Sits in no screen's Reactions although it is flagged for screen opening, which is what
        // the last assertion expects to be reported.
        _rig.Add("orphan", r => r.ShowOnScreenOpen = true);
        _rig.Add("told");
        _rig.Rig.AddClue("clue.note", setup: clue => clue.FindReactionId = "told");
        _rig.Build();
        var repository = new ReactionRepository(new ExplorationRig.FixedGameDataRepository(_rig.Rig.GameData));
        // Both systems must exist before the move and the find below, which are what make them
        // show something.
        using var onOpen = new ScreenOpenReactionSystem(
            new ExplorationRig.FixedGameDataRepository(_rig.Rig.GameData), _rig.Rig.PlayerData, _rig.Rig.Opened, _rig.Show, _rig.Rig.Exceptions);
        using var onFind = new FindClueReactionSystem(_rig.Rig.Found, repository, _rig.Show);

        _rig.Rig.Mover().MoveToScreen(hall, null);
        Assert.Equal("greeting", _rig.Current?.Id);

        _rig.Rig.Finder.InitFindClue(_rig.Rig.Clues.GetClue("clue.note", _rig.Rig.StoryOne.Id));
        Assert.Equal("told", _rig.Current?.Id);
        Assert.Contains(_rig.Rig.Exceptions.Exceptions, error => error.Message == "Unable to find screen for 'orphan' reaction");
    }
}
