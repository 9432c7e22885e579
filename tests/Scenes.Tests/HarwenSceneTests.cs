/*
 * Checks the second case's scene as it stands after a switch from the first: what its container
 * binds, and which menus, popups and badges follow from taps. xUnit builds a new instance for each
 * test, so the constructor replays the whole route into the scene and Dispose ends that test's own
 * run. Services come from the active scene's container, while the screen is read by object paths
 * under the canvas.
 */
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Shell;
using MZ.Corvane.Logic.Shell.Interfaces;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Scenes.Tests;

public sealed class HarwenSceneTests : IDisposable
{
    private readonly SceneRun _run = new();

    public HarwenSceneTests()
    {
        _run.OpenCaseOne();
        _run.SwitchToCaseTwo();
    }

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Read from the active context on each access, so it yields the container of the scene now
    /// open; a value kept from before the switch would belong to case one.
    /// </summary>
    private DiContainer Container => ((SceneContext)_run.Runtime.Scenes.ActiveContext!).Container;

    [Fact]
    public void The_scene_binds_its_ab_tests_reminder_and_banner_system()
    {
        // The sequence comparison checks order and count as well as names, so binding another test
        // or reordering these fails here.
        Assert.Equal(
            ["InterstitialAbTestSystem", "AdBannerAbTestSystem", "SkipRiddleAbTestSystem"],
            Container.ResolveAll<IAbTestSystemBase>().Select(test => test.GetType().Name));
        Assert.NotNull(Container.Resolve<INotificationPushSystem>());
        Assert.NotNull(Container.Resolve<ITransitionAdSystem>());
        Assert.NotNull(Container.Resolve<IStartGameInterstitialSystem>());

        // The install started in the launcher, which binds no test: this scene draws the banner group.
        Assert.NotEqual(AdBannerAbTest.None, Container.Resolve<IAdBannerAbTestSystem>().GetGroup());
        Assert.NotNull(Container.Resolve<IBannerAdSystem>());
        Assert.Empty(_run.Errors());
    }

    [Fact]
    public void The_rate_dialog_is_bound_with_this_scenes_store_opener()
    {
        Assert.Equal("HarwenOpenAndroidStoreSystem", Container.Resolve<IOpenAndroidStoreSystem>().GetType().Name);
        Assert.Equal(["AndroidRateAppAdapter"], Container.ResolveAll<IRateAppAdapter>().Select(adapter => adapter.GetType().Name));
        // Contains allows other handlers beside it; what matters is that the rate system is also
        // reachable as a move handler.
        Assert.Contains(Container.ResolveAll<IMoveToLocationHandler>(), handler => handler is IRateAppSystem);
    }

    [Fact]
    public void The_bar_buttons_open_the_typed_popups_the_suspects_tab_and_the_cases_menu()
    {
        var menus = Container.Resolve<IMenuManager>();
        menus.OpenMenu(MenuViewConstants.ScreensMenuView);
        // Reads the popups anew on each call. Comparing the result with a single name also proves
        // that no other popup is active.
        string[] Shown() => _run.Find("Canvas/Popups").Children.Where(popup => popup.ActiveSelf).Select(popup => popup.Name).ToArray();

        _run.Tap(_run.Find("Canvas/CoronerButton"));
        Assert.Equal(["Coroner"], Shown());
        _run.Tap(_run.Find("Canvas/Popups/Coroner/Card/Close"));

        _run.Tap(_run.Find("Canvas/SuspectsButton"));
        Assert.Equal(MenuViewConstants.MainMenuView, menus.CurrentMenu);
        // ActiveInHierarchy needs every ancestor active too, so this proves the suspects page is
        // really open, not just that the list's own flag is set.
        Assert.True(_run.Find("Canvas/MainMenuFrame/MainMenuSuspects/Suspects/List").ActiveInHierarchy);
        // The suspects button left the main menu current, so the screens menu is opened again
        // before the next bar button is pressed.
        menus.OpenMenu(MenuViewConstants.ScreensMenuView);
        _run.Tap(_run.Find("Canvas/CasesButton"));
        Assert.Equal((MenuViewConstants.StoriesMenuView, true), (menus.CurrentMenu, _run.Find("Canvas/StoriesMenu").ActiveSelf));
        Assert.Empty(_run.Errors());
    }

    [Fact]
    public void An_opened_suspect_lights_the_tab_and_bar_badges_until_the_list_shows_and_its_row_badge_until_pressed()
    {
        Container.Resolve<IMenuManager>().OpenMenu(MenuViewConstants.ScreensMenuView);
        // This find is what opens the suspect: both badges light after it, and the first row
        // carries her name.
        Container.Resolve<IFindClueSystem>().ForceFindClue("clue.woods.tea_label");
        var badges = new[] { _run.Find("Canvas/SuspectsButton/Badge"), _run.MainMenu.Find("Tabs/SuspectsTab/Badge")! };
        var row = _run.Find("Canvas/MainMenuFrame/MainMenuSuspects/Suspects/List/Row1");
        Assert.All(badges, badge => Assert.True(badge.ActiveSelf));

        _run.Tap(_run.Find("Canvas/SuspectsButton"));

        // Showing the list puts out the tab and bar badges together, while the row keeps its own
        // until it is pressed.
        Assert.All(badges, badge => Assert.False(badge.ActiveSelf));
        Assert.Equal(("Hester Crane", true), (row.Find("Name")!.GetComponent<Text>()!.Value, row.Find("Badge")!.ActiveSelf));
        _run.Tap(row);
        Assert.False(row.Find("Badge")!.ActiveSelf);
        Assert.True(_run.Find("Canvas/Popups/SuspectDetails").ActiveSelf);
        Assert.Empty(_run.Errors());
    }
}
