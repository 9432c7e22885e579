/*
 * Tests how a screen's state id follows the held clues: the plain screen id when no additional
 * state applies, otherwise the id, an underscore and the state's Path. The constructor gives
 * Room.0001 two states, which the tests steer by holding, finding or removing clues. The last test
 * adds the system that reacts to finds and removals, updates the state id in the opened-screen
 * container and tells its handlers to redraw when that id changes.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Exploration;
using MZ.Corvane.Logic.Exploration.Interfaces;

namespace MZ.Corvane.Logic.Tests.Exploration;

public sealed class ScreenStateTests
{
    private readonly ExplorationRig _rig = new();
    private readonly ScreenEntity _screen;

    public ScreenStateTests()
    {
        foreach (var id in new[] { "clue.a", "clue.b", "clue.x" })
        {
            // Room for three lets clue.a be found twice in the redraw test; the same id in the
            // second story checks that a namesake there is ignored.
            _rig.AddClue(id, setup: clue => clue.MaxAmount = 3);
            _rig.AddClue(id, _rig.StoryTwo);
        }

        _screen = _rig.AddScreen("Room.0001");
        var both = new ScreenAdditionalState { Path = "both" };
        both.NeededClueIds.AddRange(["clue.a", "clue.b"]);
        var notX = new ScreenAdditionalState { Path = "a_without_x" };
        notX.NeededClueIds.Add("clue.a");
        // Excluding clue.b as well keeps the two states apart: with a and b held, 'both' applies
        // and this one does not.
        notX.ExcludeClues.AddRange(["clue.x", "clue.b"]);
        _screen.AdditionalStates.AddRange([both, notX]);
    }

    // Held clues ("id" in the screen's story, "id@two" in the other story, "id=0" held with amount 0) and the state id.
    public static TheoryData<string, string> Cases => new()
    {
        { "", "Room.0001" },
        { "clue.a", "Room.0001_a_without_x" },
        { "clue.a clue.b", "Room.0001_both" },
        { "clue.a clue.x", "Room.0001" },
        { "clue.a clue.x=0", "Room.0001_a_without_x" },
        { "clue.a@two clue.b@two", "Room.0001" },
        { "clue.a clue.b=0", "Room.0001_a_without_x" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_state_follows_the_clues_held_in_the_screens_own_story(string held, string stateId)
    {
        foreach (var entry in held.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var id = entry.Split('@', '=')[0];
            _rig.Hold(id, entry.Contains("@two", StringComparison.Ordinal) ? _rig.StoryTwo : null);
            if (entry.EndsWith("=0", StringComparison.Ordinal))
            {
                // An entry with amount 0 counts as not held, so 'clue.a clue.x=0' still gives
                // a_without_x. Matching by id alone is enough, as no case holds one id in both
                // stories.
                _rig.PlayerData.Clues.First(holder => holder.ClueId == id).Amount = 0;
            }
        }

        Assert.Equal(stateId, _rig.StateService.GetStateId(_screen));
    }

    [Fact]
    public void Two_applicable_states_are_logged_with_their_count_and_the_first_is_drawn()
    {
        // Needs clue.a alone, so holding it makes this state and a_without_x apply together;
        // a_without_x wins by standing earlier in the list.
        var other = new ScreenAdditionalState { Path = "any_a" };
        other.NeededClueIds.Add("clue.a");
        _screen.AdditionalStates.Add(other);
        _rig.Hold("clue.a");

        Assert.Equal("Room.0001_a_without_x", _rig.StateService.GetStateId(_screen));
        Assert.Contains("There are '2' available states for screen 'Room.0001'", Assert.Single(_rig.Logger.Errors), StringComparison.Ordinal);
    }

    [Fact]
    public void Only_a_find_or_removal_that_changes_the_open_screens_state_redraws_it_once()
    {
        var redraws = new Redraws();
        using var system = new ScreenAdditionalStateSystem(_rig.Opened, _rig.Found, _rig.StateService, [redraws], _rig.Exceptions);
        _rig.Opened.SetCurrentScreen(_screen);
        _rig.Opened.CurrentScreenStateId = _screen.Id;

        _rig.Finder.InitFindClue("clue.a");
        // A second clue.a leaves the state at a_without_x, so no redraw follows.
        _rig.Finder.InitFindClue("clue.a");
        Assert.Single(redraws.Screens);
        _rig.Finder.InitFindClue("clue.b");
        Assert.Equal("Room.0001_both", _rig.Opened.CurrentScreenStateId);
        Assert.Equal(2, redraws.Screens.Count);

        // The data must change first, because the handler works out the state from the clues still
        // held; with b gone, a_without_x applies again.
        _rig.ClueData.Remove("clue.b");
        system.HandleRemoveClue(_rig.Clues.GetClue("clue.b"), 0);
        Assert.Equal("Room.0001_a_without_x", _rig.Opened.CurrentScreenStateId);
        Assert.Equal(3, redraws.Screens.Count);
    }

    private sealed class Redraws : IScreenChangeStateHandler
    {
        public List<IScreenEntity> Screens { get; } = new();

        public void HandleScreenChangeState(IScreenEntity screen) => Screens.Add(screen);
    }
}
