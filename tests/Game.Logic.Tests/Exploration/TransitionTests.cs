/*
 * Tests moving between screens: the mover, which changes the current screen and calls exit
 * handlers, and the layers above it that choose a transition by arrow or tap. Transitions wires
 * those layers over the shared rig, so moves made straight through the mover and moves made by the
 * transition system act on the same opened-screen state. Shown screens are collected in
 * _published, while sounds, particles and finds go to the rig's event list, where their order can
 * be checked.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Exploration;
using MZ.Corvane.Logic.Exploration.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Tests.Exploration;

public sealed class TransitionTests
{
    private readonly ExplorationRig _rig = new();
    private readonly List<string> _published = new();

    public TransitionTests()
    {
        // Subscribing delivers the current value at once, so the list is cleared to leave out that
        // first 'null'.
        _rig.Opened.CurrentScreen.Subscribe(screen => _published.Add(screen?.Id ?? "null"));
        _published.Clear();
    }

    [Fact]
    public void Leaving_a_screen_removes_its_listed_clues_once_and_skips_an_unknown_id_with_a_logged_error()
    {
        _rig.AddClue("clue.key");
        var hall = _rig.AddScreen("hall");
        // The unknown id stands first to show that it does not stop the removal of clue.key after
        // it.
        hall.RemoveOnExit.AddRange(["clue.missing", "clue.key"]);
        var room = _rig.AddScreen("room");
        _rig.Hold("clue.key");
        var remover = new RemoveClueOnExitScreenSystem(_rig.ClueData, _rig.Clues, _rig.Stories, _rig.Saves, _rig.Logger);
        var mover = _rig.Mover(exits: [remover]);

        mover.MoveToScreen(hall, null);
        // The second argument is the screen being left; hall's clues go here, since the first move
        // left nothing.
        mover.MoveToScreen(room, hall);
        mover.MoveToScreen(hall, room);

        Assert.False(_rig.Holds("clue.key"));
        Assert.Contains(_rig.Logger.Errors, error => error.Contains("clue.missing", StringComparison.Ordinal));
        Assert.Equal(["hall", "room", "hall"], _published);
    }

    [Fact]
    public void Moving_to_the_screen_already_shown_publishes_null_then_the_screen_and_calls_no_exit_handler()
    {
        var hall = _rig.AddScreen("hall");
        var exits = new RecordingExit();
        var mover = _rig.Mover(exits: [exits]);

        mover.MoveToScreen(hall, null);
        // A reactive property skips a value equal to the current one, so null has to come between
        // for subscribers to see the screen again.
        mover.MoveToScreen(hall, null);

        Assert.Equal(["hall", "null", "hall"], _published);
        Assert.Empty(exits.Left);
    }

    [Fact]
    public void The_bottom_arrow_goes_back_where_the_player_came_from_and_else_to_the_first_available_way_back()
    {
        var a = _rig.AddScreen("a");
        var b = _rig.AddScreen("b");
        var hub = _rig.AddScreen("hub");
        hub.Transitions.Add(new ScreenTransitionEntity { ScreenId = "a", BottomSide = true });
        hub.Transitions.Add(new ScreenTransitionEntity { ScreenId = "b", BottomSide = true });
        a.Transitions.Add(new ScreenTransitionEntity { ScreenId = "hub", TopSide = true });
        b.Transitions.Add(new ScreenTransitionEntity { ScreenId = "hub", TopSide = true });
        var (transitions, _) = Transitions();

        // Nothing is remembered for hub yet, so Bottom takes the first listed way, a.
        _rig.Mover().MoveToScreen(hub, null);
        Assert.True(transitions.InitiateTransition(SideScreenButtonType.Bottom));
        Assert.Equal("a", _rig.Opened.CurrentScreen.CurrentValue?.Id);

        _rig.Mover().MoveToScreen(b, null);
        // Going up from b stores 'b' in LastTransition under 'hub', and Bottom then prefers b
        // although a is listed first.
        Assert.True(transitions.InitiateTransition(SideScreenButtonType.Top));
        Assert.Equal("b", _rig.PlayerData.LastTransition["hub"]);
        Assert.True(transitions.InitiateTransition(SideScreenButtonType.Bottom));
        Assert.Equal("b", _rig.Opened.CurrentScreen.CurrentValue?.Id);

        // The remembered way back is closed now: the first available one is taken.
        ((ScreenTransitionEntity)hub.Transitions[1]).NeededClueIds.Add("clue.never");
        // Arriving from b again keeps b as the way back; since clue.never is not held, the choice
        // falls to a.
        _rig.Mover().MoveToScreen(hub, b);
        Assert.True(transitions.InitiateTransition(SideScreenButtonType.Bottom));
        Assert.Equal("a", _rig.Opened.CurrentScreen.CurrentValue?.Id);
        // The player is on a, which has just a top transition, so Left finds nothing and answers
        // false.
        Assert.False(transitions.InitiateTransition(SideScreenButtonType.Left));
    }

    [Fact]
    public void Two_available_transitions_under_one_tap_move_nowhere_and_the_error_names_both_targets()
    {
        var hall = _rig.AddScreen("hall");
        _rig.AddScreen("a");
        _rig.AddScreen("b");
        hall.Transitions.Add(new ScreenTransitionEntity { ScreenId = "a", Area = ExplorationRig.Area(0, 0, 5, 5) });
        hall.Transitions.Add(new ScreenTransitionEntity { ScreenId = "b", Area = ExplorationRig.Area(0, 0, 5, 5) });
        // Lies away from the tap, so c is absent from the error.
        hall.Transitions.Add(new ScreenTransitionEntity { ScreenId = "c", Area = ExplorationRig.Area(10, 0, 12, 5) });
        _rig.Mover().MoveToScreen(hall, null);
        var (_, clicks) = Transitions();

        Assert.Null(clicks.GetTransition(0.01f, 0.01f));
        Assert.Equal("There are many available transitions: [;a;b]", Assert.Single(_rig.Exceptions.Exceptions).Message);
    }

    [Fact]
    public void A_transition_to_a_missing_screen_fails_before_anything_moves_and_its_clues_are_found_after_the_move()
    {
        var hall = _rig.AddScreen("hall");
        var room = _rig.AddScreen("room");
        _rig.AddClue("clue.entered", setup: clue => clue.NeededClueIds.Clear());
        var (transitions, _) = Transitions();
        _rig.Mover().MoveToScreen(hall, null);

        // The target is looked up before the mover runs, which leaves hall current after the
        // throw.
        var error = Assert.Throws<TransitionException>(() => transitions.InitiateTransition(new ScreenTransitionEntity { ScreenId = "nowhere" }));
        Assert.Equal("Unable to move to 'nowhere'", error.Message);
        Assert.Equal("hall", _rig.Opened.CurrentScreen.CurrentValue?.Id);

        // Writes down which screen is current at the moment of the find; 'current room' shows that
        // the move came first.
        _rig.Found.Stream.Subscribe(_ => _rig.Events.Add("current " + _rig.Opened.CurrentScreen.CurrentValue?.Id));
        // item.pass is not selected, yet the move goes through: a transition handed over directly
        // is not checked for availability here.
        var entry = new ScreenTransitionEntity { ScreenId = "room", NeedSelectedItem = "item.pass" };
        entry.CluesOnTransition.Add("clue.entered");
        transitions.InitiateTransition(entry);

        Assert.Equal(room, _rig.Opened.CurrentScreen.CurrentValue);
        Assert.Equal(["play UseItem", "particles UseItem", "found clue.entered", "current room"], _rig.Events.Where(e => !e.StartsWith("Clue.", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_start_screen_that_does_not_exist_or_a_location_the_data_lacks_moves_nothing_and_says_so()
    {
        _rig.AddScreen("hall");
        var mover = _rig.Mover();

        // Both calls fail, and together they leave one recorded exception; no null is published on
        // the way either.
        Assert.False(mover.MoveToLocation("RoomOne", "nowhere"));
        Assert.False(mover.MoveToLocation("Attic", null));
        Assert.Empty(_published);
        Assert.Single(_rig.Exceptions.Exceptions);
        Assert.True(mover.MoveToLocation("RoomOne", null));
        Assert.Equal(["hall"], _published);
    }

    /// <summary>
    /// Both returned objects share one select service, so taps and arrows choose by the same rules
    /// of availability.
    /// </summary>
    private (TransitionSystem System, ClickTransitionService Clicks) Transitions()
    {
        var available = new TransitionAvailableService(_rig.ClueService, _rig.Selected);
        var select = new SelectFromTransitionsService(_rig.Opened, available, _rig.PlayerData);
        var system = new TransitionSystem(_rig.Screens, _rig.Opened, _rig.Mover(), _rig.Finder, select,
            new ExplorationRig.RecordingSounds(_rig.Events), new ExplorationRig.RecordingParticles(_rig.Events));
        return (system, new ClickTransitionService(_rig.Opened, select, _rig.Converter, _rig.Exceptions));
    }

    private sealed class RecordingExit : IExitScreenHandler
    {
        public List<string> Left { get; } = new();

        public void HandleExitScreen(IScreenEntity screen) => Left.Add(screen.Id);
    }
}
