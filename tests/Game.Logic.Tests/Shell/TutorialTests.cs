/*
 * Checks which pointer TutorialStartGameSystem publishes as the player moves between screens and
 * finds a first clue. The system listens to the rig's Opened and Found and publishes to the
 * tutorial stream, whose values land in _published. Art.0004 and Art.0005 each have a pointer,
 * None takes it away, and holding a clue ends the guidance.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Shell;
using MZ.Corvane.Logic.Tests.Exploration;
using R3;

namespace MZ.Corvane.Logic.Tests.Shell;

public sealed class TutorialTests
{
    private readonly ExplorationRig _rig = new();
    private readonly TutorialTypeStream _stream = new();
    private readonly List<TutorialAnchorType> _published = new();

    public TutorialTests()
    {
        foreach (var id in new[] { "Art.0003", "Art.0004", "Art.0005", "Art.0006" })
        {
            _rig.AddScreen(id, "Art");
        }

        _rig.AddClue("clue.first");
        _stream.Stream.Subscribe(_published.Add);
    }

    [Fact]
    public void The_pointer_follows_the_first_two_screens_there_and_back_and_goes_when_the_first_clue_is_found()
    {
        using var system = new TutorialStartGameSystem(_rig.PlayerData, _stream, _rig.Opened, _rig.Found);
        var steps = new List<string>();

        // Each step clears the list first, so it shows only its own output. Leaving a screen with
        // a pointer publishes None before the next one, as from Art.0004 to Art.0005; arriving
        // from Art.0006, where nothing is shown, publishes ArtTableMove alone.
        foreach (var id in new[] { "Art.0003", "Art.0004", "Art.0005", "Art.0004", "Art.0006", "Art.0005" })
        {
            _published.Clear();
            _rig.Mover().MoveToScreen(_rig.Screens.GetScreen(id)!, null);
            steps.Add(id + ": " + string.Join(",", _published));
        }

        _published.Clear();
        // The player stands on Art.0005 with its pointer shown, so the find publishes None, and
        // the later return to Art.0004 stays silent.
        _rig.Finder.InitFindClue(_rig.Clues.GetClue("clue.first", _rig.StoryOne.Id));
        steps.Add("find: " + string.Join(",", _published));
        _published.Clear();
        _rig.Mover().MoveToScreen(_rig.Screens.GetScreen("Art.0004")!, null);
        steps.Add("after: " + string.Join(",", _published));

        Assert.Equal(
            [
                "Art.0003: ",
                "Art.0004: ArtFirstMove",
                "Art.0005: None,ArtTableMove",
                "Art.0004: None,ArtFirstMove",
                "Art.0006: None",
                "Art.0005: ArtTableMove",
                "find: None",
                "after: ",
            ],
            steps);
    }

    [Fact]
    public void A_player_who_holds_a_clue_never_sees_the_pointer()
    {
        _rig.Hold("clue.first");
        using var system = new TutorialStartGameSystem(_rig.PlayerData, _stream, _rig.Opened, _rig.Found);

        // Art.0004 would otherwise publish ArtFirstMove, so an empty list shows that the held clue
        // suppresses it.
        _rig.Mover().MoveToScreen(_rig.Screens.GetScreen("Art.0004")!, null);

        Assert.Empty(_published);
    }
}
