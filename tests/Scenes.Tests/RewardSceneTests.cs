/*
 * Drives a headless run of the scenes to check what finding a clue pays out and how the interface
 * reports it. The constructor writes a save with its rewards cleared into a private folder, starts
 * a SceneRun on it and opens case one; Dispose undoes both. The tests force a clue through
 * IFindClueSystem, then tap and read objects by path. xUnit builds a new instance per test, so no
 * test sees another's rewards or coins.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Exploration.Interfaces;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>Rewards in case one's real scene, from a begun save that owns none: the popup over the main menu, its
/// collect button through the real input, the list, the badges and the progress texts.</summary>
public sealed class RewardSceneTests : IDisposable
{
    private const string Popup = "Canvas/RewardPopup";
    /// <summary>
    /// Owned by this class: a SceneRun that is handed a data folder leaves it in place, so Dispose
    /// has to delete it.
    /// </summary>
    private readonly string _data = Directory.CreateTempSubdirectory("pellorium-rewards-").FullName;
    private readonly SceneRun _run;

    public RewardSceneTests()
    {
        // Has to precede the SceneRun, whose constructor adds a begun save only where none exists
        // and loads the first scene at once.
        BegunSave.Write(_data, new MemoryLogger(), data => data.Rewards.Clear());
        _run = new SceneRun(SceneRun.ContentRoot, _data);
        _run.OpenCaseOne();
    }

    public void Dispose()
    {
        _run.Dispose();
        Directory.Delete(_data, recursive: true);
    }

    [Fact]
    public void A_find_pays_its_rewards_shows_them_one_after_another_marks_their_rows_and_the_figures_follow_at_the_next_showing()
    {
        var player = _run.Resolve<IPlayerData>();
        // Read before the find, so the check below measures the gain and not the save's starting
        // sum.
        var coins = player.Money;
        _run.Resolve<IFindClueSystem>().ForceFindClue("clue.art.footprints");

        var popup = _run.Find(Popup);
        Assert.True(popup.ActiveSelf);
        Assert.Equal(["reward.v.uv_light", "reward.v.first_evidence"], player.Rewards);
        // Both rewards are already paid here, before any tap on the collect button; that button
        // only leads from one popup card to the next.
        Assert.Equal(coins + 30, player.Money);
        Assert.Equal("In a New Light", TextOf(Popup + "/Card/Title"));
        Assert.Equal("Collect 15", TextOf(Popup + "/Card/GetButton/Label"));
        Assert.NotNull(_run.Find(Popup + "/Card/Icon").GetComponent<Image>()!.Texture);
        Assert.True(_run.Find("Canvas/MenuButton/RewardBadge").ActiveSelf);
        Assert.True(_run.MainMenu.Find("Tabs/RewardsTab/Badge")!.ActiveSelf);

        _run.Tap(_run.Find(Popup + "/Card/GetButton"));
        Assert.True(popup.ActiveSelf);
        Assert.Equal("First Impression", TextOf(Popup + "/Card/Title"));
        _run.Tap(_run.Find(Popup + "/Card/GetButton"));
        Assert.False(popup.ActiveSelf);

        _run.Tap(_run.MainMenu.Find("Tabs/RewardsTab")!);
        const string List = "Canvas/MainMenuRewards/VardenAchievements";
        Assert.Equal("First Impression", TextOf(List + "/Row1/Title"));
        // Rows 1 and 5 are marked as achieved, while row 2 stands for a reward not yet earned.
        Assert.True(_run.Find(List + "/Row1/Achieved").ActiveSelf);
        Assert.True(_run.Find(List + "/Row5/Achieved").ActiveSelf);
        Assert.False(_run.Find(List + "/Row2/Achieved").ActiveSelf);
        Assert.False(_run.MainMenu.Find("Tabs/RewardsTab/Badge")!.ActiveSelf);

        // The figures were drawn when the menu showed; they follow the finds the next time it shows.
        Assert.Equal("0%", TextOf("Canvas/MainMenu/Progress/Medals/Value"));
        _run.Tap(_run.MainMenu.Find("Tabs/PlacesTab")!);
        // Going into the clues menu and back makes the main menu show again, which redraws its
        // figures.
        _run.Tap(_run.MainMenu.Find("Pages/Places/EvidenceButton")!);
        _run.Tap(_run.Find("Canvas/CluesMenu/BackButton"));
        Assert.Equal("15%", TextOf("Canvas/MainMenu/Progress/Medals/Value"));
        Assert.Equal("3%", TextOf("Canvas/MainMenu/Progress/Evidence/Value"));
        Assert.Empty(_run.Errors());
    }

    [Fact]
    public void Case_two_shows_its_own_seal_and_its_list_writes_each_row_as_one_text_with_the_title_in_bold()
    {
        _run.SwitchToCaseTwo();

        _run.Resolve<IFindClueSystem>().ForceFindClue("clue.woods.anna_will");

        Assert.Equal("The Tip-Off", TextOf(Popup + "/Card/Title"));
        Assert.NotNull(_run.Find(Popup + "/Card/Icon").GetComponent<Image>()!.Texture);
        _run.Tap(_run.Find(Popup + "/Card/GetButton"));
        Assert.False(_run.Find(Popup).ActiveSelf);
        _run.Tap(_run.MainMenu.Find("Tabs/RewardsTab")!);
        // The row keeps title and description in one Text, so the bold tags and the \r\n are part
        // of the compared value.
        Assert.Equal("<b>The Tip-Off</b>\r\nYour first evidence in Harwen.",
            TextOf("Canvas/MainMenuFrame/MainMenuRewards/HarwenAchievements/Row1/Title"));
        Assert.Empty(_run.Errors());
    }

    private string TextOf(string path) => _run.Find(path).GetComponent<Text>()!.Value;
}
