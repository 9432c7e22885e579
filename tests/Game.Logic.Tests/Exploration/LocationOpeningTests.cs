/*
 * Checks when locations open and that they stay open. OpenLocationSystem compares each location's
 * needed clues with the holdings, both in PostGameLoad and on each find, and records the name in
 * OpenedLocations. StartGameSystem later relies on that record. Announcements, analytics and saves
 * all write to _log, so their order across separate collaborators can be asserted. Tests add their
 * locations before calling Build.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Shell;
using MZ.Corvane.Logic.Shell.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Tests.Exploration;

public sealed class LocationOpeningTests
{
    private readonly ExplorationRig _rig = new();
    private readonly OpenLocationStream _announced = new();
    private readonly List<string> _log = new();

    public LocationOpeningTests()
    {
        // Removes the rig's own locations so that only those a test adds can open and write to the
        // log.
        _rig.GameData.Locations.Clear();
        foreach (var id in new[] { "clue.a", "clue.b" })
        {
            _rig.AddClue(id);
            _rig.AddClue(id, _rig.StoryTwo);
        }

        _rig.AddClue("item.key", setup: clue => clue.IsItem = true);
        _announced.Stream.Subscribe(name => _log.Add("announce " + name));
        _rig.SaveStream.Stream.Subscribe(_ => _log.Add("save"));
    }

    // Each location is named for what it needs; the player holds clue.a of the first story only.
    public static TheoryData<string, string, bool, bool> Cases => new()
    {
        { "held", "clue.a", false, true },
        { "nothing needed", "", false, true },
        { "missing", "clue.a,clue.b", false, false },
        { "fake", "clue.a", true, false },
        { "unknown clue", "clue.none", false, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_location_of_the_main_story_opens_when_its_clues_are_held(string name, string needed, bool fake, bool opens)
    {
        AddLocation(name, _rig.StoryOne, needed, fake);
        _rig.Hold("clue.a");
        var system = Build();

        system.PostGameLoad();

        Assert.Equal(opens, _rig.PlayerData.OpenedLocations.Contains(name));
        // The location is announced first, then counted, then saved; a location that stays closed
        // leaves no line at all, not even a save.
        Assert.Equal(opens ? ["announce " + name, "analytics " + name, "save"] : [], _log);
    }

    [Fact]
    public void A_location_of_the_other_story_is_neither_opened_announced_nor_counted()
    {
        AddLocation("theirs", _rig.StoryTwo, "clue.a", false);
        // The needed clue is held in both stories, so a missing clue cannot be the reason that the
        // location stays closed.
        _rig.Hold("clue.a", _rig.StoryTwo);
        _rig.Hold("clue.a");

        Build().PostGameLoad();

        Assert.DoesNotContain("theirs", _rig.PlayerData.OpenedLocations);
        Assert.Empty(_log);
    }

    [Fact]
    public void A_find_opens_every_location_it_completes_in_data_order_and_each_only_once()
    {
        AddLocation("first", _rig.StoryOne, "clue.a", false);
        AddLocation("second", _rig.StoryOne, "clue.a", false);
        using var system = Build();

        _rig.Finder.InitFindClue(_rig.Clues.GetClue("clue.a", _rig.StoryOne.Id));
        _rig.Finder.InitFindClue(_rig.Clues.GetClue("clue.b", _rig.StoryOne.Id));

        // Office was open from the start and stays in front; the new names follow in the order
        // they were added.
        Assert.Equal(["Office", "first", "second"], _rig.PlayerData.OpenedLocations);
        // The first find opens both locations, each with its own save. The last two saves come
        // from the two finds themselves; the second find opens nothing again.
        Assert.Equal(
            ["announce first", "analytics first", "save", "announce second", "analytics second", "save", "save", "save"],
            _log.Where(line => !line.StartsWith("found", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_location_opened_by_an_item_that_was_used_up_can_still_be_entered()
    {
        AddLocation("vault", _rig.StoryOne, "item.key", false);
        _rig.AddScreen("vault.1", "vault");
        _rig.Hold("item.key");
        Build().PostGameLoad();
        // The key goes only after the location has opened. Entering must therefore rest on the
        // recorded opening, as checking the needed clues again would now refuse.
        _rig.ClueData.Remove(_rig.Clues.GetClue("item.key", _rig.StoryOne.Id));
        var status = new GameStatusContainer();
        var start = new StartGameSystem(
            new Menus(), status, _rig.Mover(), new GameEventStream(),
            new LocationsService(_rig.Locations, _rig.PlayerData, _rig.Exceptions),
            new ExplorationRig.RecordingSounds(_log), _rig.Screens, _rig.PlayerData);

        Assert.True(start.StartGame("vault", null));
        Assert.Equal("vault.1", _rig.Opened.CurrentScreen.CurrentValue?.Id);
        // RoomTwo was not opened here, which shows that StartGame still refuses locations outside
        // the record.
        Assert.False(start.StartGame("RoomTwo", null));
    }

    private void AddLocation(string name, StoryEntity story, string needed, bool fake)
    {
        var location = new LocationEntity { Name = name, Story = story, FakeLocation = fake };
        // Dropping empty entries turns "" into no needed clues. Without it the list would hold one
        // empty id, and the "nothing needed" case would ask for a clue that does not exist.
        location.NeededClueIds.AddRange(needed.Split(',', StringSplitOptions.RemoveEmptyEntries));
        _rig.GameData.Locations.Add(location);
    }

    private OpenLocationSystem Build() => new(
        new ExplorationRig.FixedGameDataRepository(_rig.GameData), _rig.Stories, _rig.PlayerData,
        new LocationsService(_rig.Locations, _rig.PlayerData, _rig.Exceptions),
        _rig.Found, _announced, new Analytics(_log), _rig.Saves);

    private sealed class Analytics(List<string> log) : ILocationAnalyticsSystem
    {
        public void OpenLocation(string locationName) => log.Add("analytics " + locationName);
    }

    private sealed class Menus : IMenuManager
    {
        public int CurrentMenu { get; private set; }

        /// <summary>
        /// Gives the menu current at the time of the call and then completes; later changes are not
        /// sent.
        /// </summary>
        public Observable<int> CurrentMenuStream => Observable.Return(CurrentMenu);

        public void OpenMenu(int menu) => CurrentMenu = menu;

        public void OpenMainMenu() => CurrentMenu = MenuViewConstants.MainMenuView;
    }
}
