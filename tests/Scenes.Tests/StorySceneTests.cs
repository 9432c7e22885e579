/*
 * Plays the first case's shell through taps: tabs, the clue menu, language, settings, chained
 * popups and the way to the other story and the launcher. The constructor opens case one before
 * each test, so a test starts on that case's main menu and finds objects by their scene path.
 * Results are read from the scene objects, from the player data and, for settings, from the stored
 * text. The typed popups of the second story are driven through its container's presenter and menu
 * manager instead.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Shell;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Corvane.Views.Shell;
using MZ.Localization;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Scenes.Tests;

public sealed class StorySceneTests : IDisposable
{
    private const string Menu = "Canvas/MainMenu";
    private const string Pages = Menu + "/Pages";
    private const string Settings = Pages + "/Settings";

    private readonly SceneRun _run = new();

    public StorySceneTests()
    {
        _run.OpenCaseOne();
    }

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Resolved from the project's container, not the active scene's, so it can still be read after
    /// a change of scene.
    /// </summary>
    private IPlayerData PlayerData => (IPlayerData)_run.Runtime.Project.Container.Resolve(typeof(IPlayerData));

    public static TheoryData<string, string[]> Tabs => new()
    {
        { "PlacesTab", ["Places"] },
        { "RewardsTab", ["VardenAchievements"] },
        { "SuspectsTab", ["Suspects"] },
        { "SettingsTab", ["Settings"] },
    };

    [Theory]
    [MemberData(nameof(Tabs))]
    public void A_tab_highlights_only_its_button_and_shows_only_its_page(string tab, string[] shownPages)
    {
        // The page names in the table belong to the first case, so a wrong scene should fail here
        // and not as a page mismatch.
        Assert.Equal(SceneConstants.VardenScene, _run.Scene.Name);

        _run.Tap(_run.Find(Menu + "/Tabs/" + tab));

        // The case's own suspects and rewards pages lie over the main menu's pages.
        var pages = _run.Find(Pages).Children.Concat(_run.Find("Canvas/MainMenuSuspects").Children)
            .Concat(_run.Find("Canvas/MainMenuRewards").Children);
        Assert.Equal(shownPages, pages.Where(page => page.ActiveSelf).Select(page => page.Name));
        // The highlight is the underline image's enabled flag, not the active state of its object.
        Assert.Equal(
            [tab],
            _run.Find(Menu + "/Tabs").Children.Where(button => button.Find("Underline")!.GetComponent<Image>()!.Enabled).Select(button => button.Name));
    }

    [Fact]
    public void The_evidence_button_switches_to_the_clue_menu_and_back_returns_to_the_main_menu()
    {
        _run.Tap(_run.Find(Pages + "/Places/EvidenceButton"));

        Assert.False(_run.Find(Menu).ActiveSelf);
        Assert.True(_run.Find("Canvas/CluesMenu").ActiveSelf);

        _run.Tap(_run.Find("Canvas/CluesMenu/BackButton"));

        Assert.True(_run.Find(Menu).ActiveSelf);
        Assert.False(_run.Find("Canvas/CluesMenu").ActiveSelf);
    }

    [Fact]
    public void The_language_cycles_backwards_and_forwards_and_every_localized_text_follows()
    {
        _run.Tap(_run.Find(Menu + "/Tabs/SettingsTab"));
        var previous = _run.Find(Settings + "/LanguageRow/Previous");
        var next = _run.Find(Settings + "/LanguageRow/Next");
        // Each step starts from the language the one before it left, so the rows cannot be
        // reordered: back to Russian, back to Spanish, then forward through Russian to English.
        var expected = new[]
        {
            (previous, SystemLanguage.Russian, "Русский", "Дело"),
            (previous, SystemLanguage.Spanish, "Español", "Expediente"),
            (next, SystemLanguage.Russian, "Русский", "Дело"),
            (next, SystemLanguage.English, "English", "Case file"),
        };

        foreach (var (button, language, name, title) in expected)
        {
            _run.Tap(button);

            Assert.Equal(language, PlayerData.Language);
            Assert.Equal(name, _run.Find(Settings + "/LanguageRow/Current").GetComponent<Text>()!.Value);
            Assert.Equal(title, _run.Find(Menu + "/Title").GetComponent<Text>()!.Value);

            // The font presenter swaps the family only: a heading designed bold stays bold.
            Assert.Equal("Fonts/DejaVuSans-Bold", _run.Find(Menu + "/Title").GetComponent<Text>()!.Font);
            // The expected texts come straight from the content file, independent of the game's
            // own localization.
            var table = LoadTable(language);
            // Inactive objects are included so that texts on hidden pages must follow as well; an
            // id missing from the table throws and fails the test.
            foreach (var text in _run.Scene.GetComponents<LocalizedText>(includeInactive: true))
            {
                Assert.Equal(table[text.LocalizationId], text.GetComponent<Text>()!.Value);
            }
        }
    }

    [Fact]
    public void The_four_settings_toggles_of_case_one_flip_their_switch_and_the_saved_document_keeps_them()
    {
        // The hints switch is the second case's (its own scene tests flip it); here it is left out.
        _run.Tap(_run.Find(Menu + "/Tabs/SettingsTab"));
        var rows = new[] { "SoundRow", "MusicRow", "AdsRow", "NotificationsRow" };
        var before = (PlayerData.Sound, PlayerData.Music, PlayerData.PersonalizedAds, PlayerData.AndroidNotification, PlayerData.HintEnabled);

        foreach (var row in rows)
        {
            _run.Tap(_run.Find(Settings + "/" + row + "/Switch"));
        }

        // Music is tapped a second time, so it must end where it began while the other three end
        // flipped.
        _run.Tap(_run.Find(Settings + "/MusicRow/Switch"));
        // Saving is delayed, so frames must pass before the stored text is read below.
        _run.Frames(40);

        Assert.Equal(
            (!before.Sound, before.Music, !before.PersonalizedAds, !before.AndroidNotification, before.HintEnabled),
            (PlayerData.Sound, PlayerData.Music, PlayerData.PersonalizedAds, PlayerData.AndroidNotification, PlayerData.HintEnabled));
        // The knob's anchor is 0.75 for on and 0.25 for off: if sound was on before, one tap must
        // leave it at 0.25.
        Assert.Equal(before.Sound ? 0.25f : 0.75f, _run.Find(Settings + "/SoundRow/Switch/Knob").RectTransform.AnchorMin.X);
        // The stored text writes booleans in lower case while ToString gives "True" or "False",
        // hence the lowering below.
        var saved = _run.Runtime.KeyValueStore.GetString("PlayerData");
        Assert.Contains("\"Sound\": " + (!before.Sound).ToString().ToLowerInvariant(), saved, StringComparison.Ordinal);
        Assert.Contains("\"PersonalizedAds\": " + (!before.PersonalizedAds).ToString().ToLowerInvariant(), saved, StringComparison.Ordinal);
    }

    [Fact]
    public void A_popup_button_that_opens_the_next_popup_leaves_it_shown_with_only_its_own_buttons()
    {
        var popup = _run.Find("Canvas/CustomPopup");
        _run.Tap(_run.Find(Pages + "/Places/BriefingButton"));
        Assert.True(popup.ActiveSelf);
        Assert.Equal(2, popup.GetComponent<CustomCustomPopupView>()!.ButtonCount);
        var more = popup.Find("Card/Buttons")!.Children[0];

        // The tapped button belongs to the popup being replaced, so closing the first must not
        // hide the second, which uses the same object.
        _run.Tap(more);

        Assert.True(popup.ActiveSelf);
        Assert.Equal(1, popup.GetComponent<CustomCustomPopupView>()!.ButtonCount);
        Assert.StartsWith("Search the rooms", popup.Find("Card/Text")!.GetComponent<Text>()!.Value, StringComparison.Ordinal);
        Assert.False(popup.Find("Card/Close")!.ActiveSelf);
        _run.Frames(1);
        // Destroyed buttons may still be among the children, so they are skipped; Single then
        // fails unless exactly one live button remains.
        var close = popup.Find("Card/Buttons")!.Children.Single(button => !button.IsDestroyed);

        _run.Tap(close);

        Assert.False(popup.ActiveSelf);
        Assert.Empty(_run.Errors());
    }

    [Fact]
    public void The_switch_goes_to_the_other_story_and_back_keeping_the_opened_story_and_all_cases_returns_to_the_launcher()
    {
        var opened = PlayerData.OpenedStory;

        _run.Tap(_run.MainMenu.Find("SwitchButton")!);
        _run.Frames(2);
        Assert.Equal(SceneConstants.HarwenScene, _run.Scene.Name);
        // The scene's name changes before the curtain is gone, so the test waits for the curtain
        // before tapping again.
        Assert.True(_run.Host.RunUntil(() => !_run.Find("Canvas/Curtain").ActiveSelf, 120));
        _run.Tap(_run.MainMenu.Find("SwitchButton")!);
        _run.Frames(2);
        Assert.Equal(SceneConstants.VardenScene, _run.Scene.Name);
        // Checks for the very same object, not an equal one, after the trip to the other story and
        // back.
        Assert.Same(opened, PlayerData.OpenedStory);
        Assert.True(_run.Host.RunUntil(() => !_run.Find("Canvas/Curtain").ActiveSelf, 120));

        _run.Tap(_run.MainMenu.Find("LauncherButton")!);

        Assert.True(_run.Host.RunUntil(() => _run.Scene.Name == SceneConstants.LaunchScene, 120));
        Assert.Empty(_run.Errors());
    }

    [Fact]
    public void The_second_story_keeps_one_typed_popup_open_and_its_close_cross_or_a_menu_change_closes_it()
    {
        _run.Tap(_run.Find(Menu + "/SwitchButton"));
        // The name is tested first, so the curtain is only looked up once the second story's scene
        // is there.
        Assert.True(_run.Host.RunUntil(() => _run.Scene.Name == SceneConstants.HarwenScene && !_run.Find("Canvas/Curtain").ActiveSelf, 300));
        var container = ((SceneContext)_run.Runtime.Scenes.ActiveContext!).Container;
        var popups = (IPopupPresenter)container.Resolve(typeof(IPopupPresenter));
        var menus = (IMenuManager)container.Resolve(typeof(IMenuManager));
        // Reads the active popups afresh at each call, so a second popup left open would show up
        // as an extra name.
        string[] Shown() => _run.Find("Canvas/Popups").Children.Where(popup => popup.ActiveSelf).Select(popup => popup.Name).ToArray();
        Assert.Empty(Shown());

        popups.OpenPopup(PopupType.Coroner);
        Assert.Equal(["Coroner"], Shown());
        Assert.Equal("Dr Fenn's certificate: heart failure.", _run.Find("Canvas/Popups/Coroner/Card/Body").GetComponent<Text>()!.Value);
        // The coroner popup is not closed first: opening another type has to replace it.
        popups.OpenPopup(PopupType.Hint);
        Assert.Equal(["Hint"], Shown());
        _run.Tap(_run.Find("Canvas/Popups/Hint/Card/Close"));
        Assert.Empty(Shown());

        popups.OpenPopup(PopupType.SuspectDetails);
        // Opening the main menu while it is already the open one is no change and leaves the
        // popup; going to the clue menu closes it.
        menus.OpenMenu(MenuViewConstants.MainMenuView);
        Assert.Equal(["SuspectDetails"], Shown());
        menus.OpenMenu(MenuViewConstants.CluesMenuView);
        Assert.Empty(Shown());
        Assert.Empty(_run.Errors());
    }

    /// <summary>
    /// The language's enum name is part of the file name, so Russian reads
    /// Localization_Russian.json.
    /// </summary>
    private static Dictionary<string, string> LoadTable(SystemLanguage language) =>
        Newtonsoft.Json.JsonConvert.DeserializeObject<Dictionary<string, string>>(
            File.ReadAllText(Path.Combine(SceneRun.ContentRoot, "Json", "Localization", "Localization_" + language + ".json")))!;
}
