/*
 * Covers small systems around the player data: settings and their saving, actions limited by a
 * counter, and the record of the shown screen. Where saving matters, the tests count the requests
 * on the save stream. The order of calls carries meaning: the saving system works until it is
 * disposed, and the recording system is created after a screen is already open.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Managers;
using MZ.Corvane.Logic.Core.Streams;
using R3;

namespace MZ.Corvane.Logic.Tests.Managers;

public sealed class SettingsAndCounterTests
{
    [Fact]
    public void Settings_changes_are_saved_until_the_saving_system_is_disposed_with_its_scene()
    {
        var playerData = new PlayerData();
        using var settings = new SettingsManager(playerData);
        using var saveStream = new SaveStream();
        var requests = 0;
        saveStream.Stream.Subscribe(_ => requests++);
        var saving = new SettingsSavingSystem(settings, saveStream);

        settings.SetMusic(false);
        // Repeats the value, so it asks for no save: music, sound and hint make the three
        // requests.
        settings.SetMusic(false);
        settings.SetSound(false);
        settings.SetHintEnabled(true);
        // From here on a change still reaches the player data but asks for no save.
        saving.Dispose();
        settings.SetPersonalizedAds(false);

        Assert.Equal(3, requests);
        Assert.Equal((false, false, false, true), (playerData.Music, playerData.Sound, playerData.PersonalizedAds, playerData.HintEnabled));
    }

    [Theory]
    [InlineData(1, 2, 1, 1)]
    [InlineData(2, 3, 2, 2)]
    [InlineData(0, 2, 0, 0)]
    public void A_limited_action_runs_at_most_its_limit_and_saves_each_run(int limit, int attempts, int runs, int saves)
    {
        var playerData = new PlayerData();
        using var saveStream = new SaveStream();
        var requests = 0;
        saveStream.Stream.Subscribe(_ => requests++);
        var counter = new ActionCounterSystem(playerData);
        var limited = new LimitedActionSystem(saveStream, counter);
        var ran = 0;

        for (var i = 0; i < attempts; i++)
        {
            // With limit 2 and three attempts, counts 0 and 1 let the action run and count 2 stops
            // it, so the third attempt neither runs nor saves.
            limited.Invoke("clue;sound", limit, () => ran++);
        }

        Assert.Equal((runs, saves, runs), (ran, requests, counter.GetCount("clue;sound")));
        Assert.Equal(0, counter.GetCount("never"));
    }

    [Fact]
    public void The_shown_screen_is_recorded_including_one_already_open()
    {
        var playerData = new PlayerData();
        using var screens = new OpenedScreenContainer();
        // Set before the system exists, so the first assertion shows that it takes up the current
        // screen on construction.
        screens.SetCurrentScreen(new ScreenEntity { Id = "Hall.0001" });
        var fixture = new ClueDataManagerFixture();
        using var system = new PlayerDataUpdateSystem(playerData, screens, new FindClueContainer(), new Fakes.NullScreenRepository(), fixture.Manager);

        Assert.Equal("Hall.0001", playerData.CurrentScreenId);
        screens.SetCurrentScreen(new ScreenEntity { Id = "Hall.0002" });
        // A null screen is passed over and the last id stays.
        screens.SetCurrentScreen(null);
        Assert.Equal("Hall.0002", playerData.CurrentScreenId);
    }
}
