/*
 * Plays hints, adverts, an incoming call and the daily reward through taps, then checks the purse,
 * the labels and the saved text. OpenFirstPlace brings the shared run to its starting point, and
 * WatchShopAdvert earns the first coins from a shop that is already open. Waiting is done by
 * running frames, counted at 60 to the second, so a minute is 3600 frames. The daily reward test
 * starts a run of its own over a prepared save, because the reward has to be due before the scene
 * loads.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Logic.Services.Interfaces;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>The hint HUD played by taps: a short purse opens the shop, a watched advert pays for the hint, the hint
/// shows in its panel, the light comes a minute after a find, and the second case's photo hint opens its popup.</summary>
public sealed class HintSceneTests : IDisposable
{
    /// <summary>The HUD's controls, as docs/hints.md lists them.</summary>
    public const string HintButton = "Canvas/HintHud/Bar/HintButton";
    public const string PhotoHintButton = "Canvas/HintHud/Bar/PhotoHintButton";
    public const string HintPanel = "Canvas/HintHud/Panel";
    public const string ShopAdvert = "Canvas/Shop/Card/AdElement";
    public const string ShopClose = "Canvas/Shop/Card/Close";
    public const string AdvertClose = "AdOverlay/Advert/Close";

    private readonly SceneRun _run = new();

    public void Dispose() => _run.Dispose();

    private IPlayerData Player => _run.Resolve<IPlayerData>();

    [Fact]
    public void A_hint_is_paid_for_with_an_advert_s_coins_shown_in_its_panel_saved_and_the_light_comes_a_minute_after_a_find()
    {
        OpenFirstPlace(SceneConstants.VardenScene);

        // The purse is empty here, so the press leads to the shop and no hint is recorded as used.
        _run.Tap(_run.Find(HintButton));
        Assert.True(_run.Find("Canvas/Shop").ActiveSelf);
        Assert.Empty(Player.UsedHints);

        WatchShopAdvert();
        Assert.Equal(50, Player.Money);
        // The label counts the hints the purse can pay for: 50 coins at 25 each give 2, and after
        // one purchase the remaining 25 give 1.
        Assert.Equal("2", Label(HintButton + "/Count/Amount"));

        _run.Tap(_run.Find(HintButton));
        Assert.True(_run.Find(HintPanel).ActiveSelf);
        Assert.Equal("Art Room: Walk into the room and look at Helena's desk at the back.", Label(HintPanel + "/Card/Text"));
        Assert.Equal((25, "1"), (Player.Money, Label(HintButton + "/Count/Amount")));
        Assert.Equal(["hint.v.01"], Player.UsedHints);

        // A press on the hint button while the hint shows only closes it.
        _run.Tap(_run.Find(HintButton));
        Assert.False(_run.Find(HintPanel).ActiveSelf);
        Assert.Equal(25, Player.Money);
        // Gives the changed player data 31 frames to reach the store before the saved text is
        // read.
        _run.Frames(31);
        Assert.Contains("hint.v.01", _run.Runtime.KeyValueStore.GetString("PlayerData"), StringComparison.Ordinal);

        var screen = _run.Resolve<IOpenedScreenContainer>().CurrentScreen.CurrentValue!;
        // Single throws unless the open screen has exactly one spot for this clue, so a change to
        // the screen's data shows up here rather than as a tap in the wrong place.
        _run.Tap(ExplorationSceneTests.ScreenPositionOf(screen.AreaClueHolders.Single(holder => holder.Clue?.Id == "clue.art.scrap_1").Area));
        // 59 * 60 is 3540 frames, a second short of the minute, so the light must still be off.
        // The 62 frames after it bring the wait to 3602, just past 3600.
        _run.Frames(59 * 60);
        Assert.False(_run.Find(HintButton + "/Light").ActiveSelf);
        _run.Frames(62);
        Assert.True(_run.Find(HintButton + "/Light").ActiveSelf);
        Assert.True(_run.Find(PhotoHintButton + "/Light").ActiveSelf);

        _run.Tap(_run.Find(HintButton));
        Assert.False(_run.Find(HintButton + "/Light").ActiveSelf);
        // Stays at 1 although the button was pressed again while lit: only one hint has been
        // counted under the money action.
        Assert.Equal(1, Player.ActionCounter[HintConstants.ActionNameWithMoney]);
        Assert.Empty(_run.Errors());
    }

    [Fact]
    public void Case_two_shows_the_hud_once_hints_are_on_and_a_photo_hint_opens_its_popup_until_it_is_closed()
    {
        OpenFirstPlace(SceneConstants.HarwenScene);
        // In case two the HUD sits under its own Hints object, which stays inactive until the
        // settings switch is tapped.
        Assert.False(_run.Find("Canvas/Hints").ActiveSelf);

        _run.Tap(_run.MainMenu.Find("Tabs/SettingsTab")!);
        _run.Tap(_run.MainMenu.Find("Pages/Settings/HintsRow/Switch")!);
        Assert.True(_run.Find("Canvas/Hints").ActiveSelf);
        _run.Tap(_run.MainMenu.Find("Tabs/PlacesTab")!);
        _run.Tap(_run.MainMenu.Find("Pages/Places/Place1")!);
        _run.Frames(30);
        _run.PeelReaction();

        // Puts 25 coins straight into the purse, the price a hint had in case one, so no advert
        // has to be watched first.
        _run.Resolve<IMoneyManager>().Add(25);
        // Cuts the leading "Canvas/" from the constant, since case two nests the same HUD one
        // level deeper: the path becomes Canvas/Hints/HintHud/Bar/PhotoHintButton.
        _run.Tap(_run.Find("Canvas/Hints/" + PhotoHintButton["Canvas/".Length..]));
        var popup = _run.Find("Canvas/Popups/Hint");
        Assert.True(popup.ActiveSelf);
        Assert.StartsWith("Anna's Cabin: ", Label("Canvas/Popups/Hint/Card/Body"), StringComparison.Ordinal);
        Assert.Equal(["hint.h.p1"], Player.UsedHints);

        _run.Tap(popup.Find("Card/Close")!);
        Assert.False(popup.ActiveSelf);
        // Closing the popup must also empty the opened hint's container, or the two would disagree
        // about whether a hint is showing.
        Assert.Null(_run.Resolve<IOpenedHintContainer>().Hint.CurrentValue);
        Assert.Empty(_run.Errors());
    }

    [Fact]
    public void A_call_rings_on_the_screen_after_150_s_and_answering_it_with_a_watched_advert_pays_the_call_s_coins()
    {
        OpenFirstPlace(SceneConstants.VardenScene);
        var button = _run.Find("Canvas/IncomingCall/Ringing/CallButton");
        var adverts = _run.Resolve<IAdService>();
        // A limit of 9600 frames, which leaves 600 to spare beyond the 9000 that make 150 s.
        Assert.True(_run.Host.RunUntil(() => button.ActiveSelf, 160 * 60));
        Assert.True(adverts.IsLoaded.CurrentValue);

        _run.Tap(button);
        Assert.False(button.ActiveSelf);
        Assert.True(_run.Find("Canvas/IncomingCall/Popup").ActiveSelf);
        Assert.Contains("40", Label("Canvas/IncomingCall/Popup/Card/Text"), StringComparison.Ordinal);

        _run.Tap(_run.Find("Canvas/IncomingCall/Popup/Card/Answer"));
        Assert.False(_run.Find("Canvas/IncomingCall/Popup").ActiveSelf);
        // The coins arrive while the advert is still on screen, so the purse is checked first and
        // the advert closed afterwards.
        Assert.True(_run.Host.RunUntil(() => Player.Money == 40, 900));
        _run.Tap(_run.Find(AdvertClose));
        Assert.Empty(_run.Errors());
    }

    [Fact]
    public void A_due_daily_reward_shows_on_the_scene_s_load_pays_25_and_its_collect_button_closes_it()
    {
        var data = DueRewardData();
        try
        {
            // Declared inside the try block so that the run is disposed before the finally block
            // deletes the folder it works in.
            using var run = new SceneRun(SceneRun.ContentRoot, data);
            run.OpenCaseOne();

            var popup = run.Find("Canvas/DailyReward");
            Assert.True(popup.ActiveSelf);
            // The 25 coins are already in the purse on load; the collect button tapped below only
            // has to close the popup.
            Assert.Equal(25, run.Resolve<IPlayerData>().Money);
            Assert.True(run.Find("Canvas/DailyReward/Card/Days/Day1/Today").ActiveSelf);
            Assert.False(run.Find("Canvas/DailyReward/Card/Days/Day2/Today").ActiveSelf);
            Assert.Equal("50", run.Find("Canvas/DailyReward/Card/Days/Day2/Amount").GetComponent<Text>()!.Value);

            run.Tap(run.Find("Canvas/DailyReward/Card/Collect"));
            Assert.False(popup.ActiveSelf);
            run.Frames(31);
            // The prepared save held DateTime.MinValue, written as 0001-01-01. Its absence shows
            // that the next reward date was moved on and saved.
            Assert.DoesNotContain("\"DailyRewardNextDate\": \"0001-01-01", run.Runtime.KeyValueStore.GetString("PlayerData"), StringComparison.Ordinal);
            Assert.Empty(run.Errors());
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// Writes a begun save whose next reward date is DateTime.MinValue, which makes the reward due
    /// at once. The caller owns the returned folder and has to delete it.
    /// </summary>
    private static string DueRewardData()
    {
        var data = Directory.CreateTempSubdirectory("pellorium-daily-").FullName;
        BegunSave.Write(data, new Pellorium.Engine.Diagnostics.MemoryLogger(), player => player.DailyRewardNextDate = DateTime.MinValue);
        return data;
    }

    /// <summary>Case one's first place; case two's main menu.</summary>
    private void OpenFirstPlace(string scene)
    {
        _run.OpenCaseOne();
        if (scene == SceneConstants.HarwenScene)
        {
            // Case two is reached by a switch from case one, which is why case one is opened first
            // in either case. The return leaves the main menu showing, as the hints test needs its
            // settings tab.
            _run.SwitchToCaseTwo();
            return;
        }

        _run.Tap(_run.MainMenu.Find("Tabs/PlacesTab")!);
        _run.Tap(_run.MainMenu.Find("Pages/Places/Place1")!);
        _run.Frames(30);
        _run.PeelReaction();
    }

    /// <summary>
    /// Needs the shop open and the purse empty: the wait for Money &gt; 0 would end at once if
    /// there were coins already.
    /// </summary>
    private void WatchShopAdvert()
    {
        var adverts = _run.Resolve<IAdService>();
        Assert.True(_run.Host.RunUntil(() => adverts.IsLoaded.CurrentValue, 600));
        _run.Tap(_run.Find(ShopAdvert));
        Assert.True(_run.Host.RunUntil(() => Player.Money > 0, 900));
        // The advert is closed before the shop, as its overlay was opened from there.
        _run.Tap(_run.Find(AdvertClose));
        _run.Tap(_run.Find(ShopClose));
        Assert.False(_run.Find("Canvas/Shop").ActiveSelf);
    }

    private string Label(string path) => _run.Find(path).GetComponent<Text>()!.Value;
}
