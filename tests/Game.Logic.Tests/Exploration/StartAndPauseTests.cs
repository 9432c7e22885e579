/*
 * Covers starting the game and counting pauses. A start has to succeed in moving to a screen
 * before it may set the playing status, publish its event or play the door sound, so the failing
 * call is made first, while no trace of a success can blur the checks. Menus is a minimal menu
 * manager that begins on the main menu.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration;
using MZ.Corvane.Logic.Shell;
using MZ.Corvane.Logic.Shell.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Tests.Exploration;

public sealed class StartAndPauseTests
{
    private readonly ExplorationRig _rig = new();

    [Fact]
    public void A_start_that_cannot_move_sets_no_playing_status_publishes_nothing_and_plays_no_door()
    {
        var hall = _rig.AddScreen("hall");
        var status = new GameStatusContainer();
        var events = new GameEventStream();
        var started = new List<int>();
        events.Event.Subscribe(started.Add);
        var menus = new Menus();
        var start = new StartGameSystem(menus, status, _rig.Mover(), events, new LocationsService(_rig.Locations, _rig.PlayerData, _rig.Exceptions),
            new ExplorationRig.RecordingSounds(_rig.Events), _rig.Screens, _rig.PlayerData);

        Assert.False(start.StartGame("RoomOne", "nowhere"));
        Assert.Equal(GameStatuses.Paused, status.Status.CurrentValue);
        Assert.Empty(started);
        Assert.Empty(_rig.Events);
        Assert.Equal(MenuViewConstants.MainMenuView, menus.CurrentMenu);

        // Without a screen id the location's start screen is used, here hall, the one screen
        // added.
        Assert.True(start.StartGame("RoomOne", null));
        Assert.Equal(hall, _rig.Opened.CurrentScreen.CurrentValue);
        Assert.Equal(GameStatuses.Playing, status.Status.CurrentValue);
        Assert.Equal([GameEvents.StartGame], started);
        Assert.Equal(["play " + SoundType.DoorOpened], _rig.Events);
    }

    [Fact]
    public void The_pause_count_never_goes_below_zero()
    {
        var pause = new ScreenPauseSystem(_rig.Logger);

        // Stopping at zero logs an error and leaves the count at 0. Had it dropped to -1, the next
        // StartPause would only reach 0 and IsPaused would be false.
        pause.StopPause();
        pause.StartPause();
        Assert.True(pause.IsPaused);
        pause.StopPause();

        Assert.False(pause.IsPaused);
        Assert.Single(_rig.Logger.Errors);
    }

    private sealed class Menus : IMenuManager
    {
        private readonly ReactiveProperty<int> _menu = new(MenuViewConstants.MainMenuView);

        public int CurrentMenu => _menu.Value;

        public Observable<int> CurrentMenuStream => _menu;

        public void OpenMenu(int menu) => _menu.Value = menu;

        public void OpenMainMenu() => _menu.Value = MenuViewConstants.MainMenuView;
    }
}
