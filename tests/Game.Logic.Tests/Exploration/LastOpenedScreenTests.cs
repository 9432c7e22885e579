/*
 * Follows LastOpenedScreenSystem as a player moves through three screens, the last in a location
 * that does not exist. The story stream and a second screen subscriber write to one list, so the
 * order between them can be checked.
 */
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration;
using R3;

namespace MZ.Corvane.Logic.Tests.Exploration;

public sealed class LastOpenedScreenTests
{
    private readonly ExplorationRig _rig = new();
    private readonly ChangeStoryStream _changes = new();
    private readonly List<string> _seen = new();

    [Fact]
    public void The_first_screen_announces_its_story_once_and_a_screen_of_an_unknown_location_is_reported_while_later_subscribers_still_run()
    {
        var hall = _rig.AddScreen("hall");
        var room = _rig.AddScreen("room");
        var attic = _rig.AddScreen("attic", location: "Attic");
        _rig.PlayerData.CurrentStory = _rig.StoryOne.Id;
        _changes.Stream.Subscribe(story => _seen.Add("story " + story.Id));
        using var system = new LastOpenedScreenSystem(_rig.Opened, new StorySaveDataService(_rig.Stories, _rig.PlayerData), _rig.Locations,
            _rig.PlayerData, _changes, _rig.Saves, _rig.Exceptions, _rig.Logger);
        // Subscribed after the system, so it is called after it for each screen. It also receives
        // the current value at once, which is still null and gives the bare "after " entry.
        _rig.Opened.CurrentScreen.Subscribe(screen => _seen.Add("after " + screen?.Id));
        var mover = _rig.Mover();

        mover.MoveToScreen(hall, null);
        mover.MoveToScreen(room, hall);
        mover.MoveToScreen(attic, room);

        Assert.Equal(["after ", "story story.one", "after hall", "after room", "after attic"], _seen);
        // The attic is recorded as the last screen even though its location lookup was reported as
        // an exception.
        Assert.Equal("attic", _rig.PlayerData.StoriesData[_rig.StoryOne.Id].LastOpenedScreen);
        Assert.Contains("Attic", Assert.Single(_rig.Exceptions.Exceptions).Message, StringComparison.Ordinal);
        Assert.Equal(3, _rig.SaveRequests);
    }
}
