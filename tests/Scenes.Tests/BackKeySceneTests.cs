/*
 * Puts the game into a named state, sends Escape as key events and checks which handler took it.
 * QuitRung, registered on the project's ladder in the constructor, counts the presses that reach
 * the bottom. OpenStory brings the run from the launcher into a story, PressEscape does one full
 * key stroke, and the asserts then look at the scene, the current menu, the popups and the count.
 * Both helpers advance frames, so their order is part of the test.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Shell;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Input;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>The desktop's back-key ladder in the real scenes: one Escape through the input path, from each state a
/// player can be in, goes back exactly one level.</summary>
public sealed class BackKeySceneTests : IDisposable
{
    private readonly SceneRun _run = new();
    private readonly QuitRung _quit = new();

    public BackKeySceneTests()
    {
        // The executable's last rung (save and quit) stands in as a recorder.
        Ladder.Register(BackKeyRanks.Quit, _quit);
        _run.Frames(40);
    }

    /// <summary>
    /// The strings are matched literally by the two switches in the test, which have no default
    /// branch. A row with a new state would open nothing, and one with a new expectation would meet
    /// only the shared checks at the end, so new wording needs its own case.
    /// </summary>
    public static TheoryData<string, string, string> States => new()
    {
        // state before, what one Escape leaves
        { "launcher", SceneConstants.LaunchScene, "quit" },
        { "main menu", SceneConstants.VardenScene, "launcher" },
        { "clues menu", SceneConstants.VardenScene, "main menu" },
        { "screens menu", SceneConstants.VardenScene, "main menu" },
        { "popup with a close cross", SceneConstants.VardenScene, "popup closed, close action run" },
        { "popup asking a question", SceneConstants.VardenScene, "popup still open" },
        { "typed popup", SceneConstants.HarwenScene, "popup closed" },
    };

    /// <summary>
    /// Comes from the project container, so the rung registered in the launcher is still there
    /// after a story scene has loaded.
    /// </summary>
    private IBackKeyLadder Ladder => (IBackKeyLadder)_run.Runtime.Project.Container.Resolve(typeof(IBackKeyLadder));

    /// <summary>
    /// Looked up anew on each use because the active context changes with the scene; a stored
    /// container would belong to the scene that was left.
    /// </summary>
    private DiContainer SceneContainer => ((SceneContext)_run.Runtime.Scenes.ActiveContext!).Container;

    public void Dispose() => _run.Dispose();

    [Theory]
    [MemberData(nameof(States))]
    public void One_escape_goes_back_one_level(string state, string scene, string expected)
    {
        var closed = false;
        if (scene != SceneConstants.LaunchScene)
        {
            OpenStory(scene);
        }

        // Null in the launcher, so the later uses of menus! hold only for rows that name a story
        // scene.
        var menus = scene == SceneConstants.LaunchScene ? null : (IMenuManager)SceneContainer.Resolve(typeof(IMenuManager));
        switch (state)
        {
            case "clues menu":
                menus!.OpenMenu(MenuViewConstants.CluesMenuView);
                break;
            case "screens menu":
                menus!.OpenMenu(MenuViewConstants.ScreensMenuView);
                break;
            case "popup with a close cross":
            case "popup asking a question":
                // Both popups get a close action and differ only in ShowCloseButton, so that flag
                // alone decides whether Escape closes them.
                var config = new PopupConfig { Text = "?", ShowCloseButton = state == "popup with a close cross", OnCloseButtonClick = () => closed = true };
                config.Buttons.Add(new PopupButton("OK", null));
                ((ICustomPopupPresenter)SceneContainer.Resolve(typeof(ICustomPopupPresenter))).Show(config);
                break;
            case "typed popup":
                ((IPopupPresenter)SceneContainer.Resolve(typeof(IPopupPresenter))).OpenPopup(PopupType.Hint);
                break;
        }

        PressEscape();
        _run.Frames(2);

        switch (expected)
        {
            case "quit":
                Assert.Equal(1, _quit.Presses);
                break;
            case "launcher":
                // Loading the launcher spans several frames, so the test polls for it, for at most
                // 120.
                Assert.True(_run.Host.RunUntil(() => _run.Scene.Name == SceneConstants.LaunchScene, 120));
                break;
            case "main menu":
                Assert.Equal(MenuViewConstants.MainMenuView, menus!.CurrentMenu);
                Assert.True(_run.MainMenu.ActiveSelf);
                break;
            case "popup closed, close action run":
                Assert.False(_run.Find("Canvas/CustomPopup").ActiveSelf);
                Assert.True(closed);
                break;
            case "popup still open":
                Assert.True(_run.Find("Canvas/CustomPopup").ActiveSelf);
                break;
            case "popup closed":
                Assert.DoesNotContain(_run.Find("Canvas/Popups").Children, popup => popup.ActiveSelf);
                break;
        }

        // One press is one level: nothing past the expected rung moved.
        if (expected != "launcher")
        {
            Assert.Equal(scene, _run.Scene.Name);
        }

        // Outside the launcher the count must stay 0, which proves that a rung above took the
        // press and did not pass it on.
        Assert.Equal(expected == "quit" ? 1 : 0, _quit.Presses);
        // Closing or keeping a popup must leave the menu beneath it alone; had the press fallen
        // through, the scene would have left the main menu.
        if (expected.StartsWith("popup", StringComparison.Ordinal))
        {
            Assert.Equal(MenuViewConstants.MainMenuView, menus!.CurrentMenu);
        }

        Assert.Empty(_run.Errors());
    }

    [Fact]
    public void Escaping_a_story_step_by_step_ends_in_the_launcher_and_only_then_quits()
    {
        OpenStory(SceneConstants.VardenScene);
        ((IMenuManager)SceneContainer.Resolve(typeof(IMenuManager))).OpenMenu(MenuViewConstants.CluesMenuView);

        PressEscape();
        Assert.Equal(SceneConstants.VardenScene, _run.Scene.Name);
        PressEscape();
        // Waits for the curtain as well as the scene name, so that the third Escape meets a
        // launcher in full view. The count is then checked before that press, to show that leaving
        // the story did not quit too.
        Assert.True(_run.Host.RunUntil(() => _run.Scene.Name == SceneConstants.LaunchScene && !_run.Find("Canvas/Curtain").ActiveSelf, 300));
        Assert.Equal(0, _quit.Presses);
        PressEscape();

        Assert.Equal(1, _quit.Presses);
        Assert.Empty(_run.Errors());
    }

    private void OpenStory(string scene)
    {
        // Expects the launcher to be showing, as it taps Start on the first story in its list.
        // That story is the Varden one; the Harwen scene is reached from there by switching case.
        _run.Tap(_run.Find("Canvas/Stories/Viewport/Content").Children[0].Find("Details/Start")!);
        _run.Frames(1);
        Assert.True(_run.Host.RunUntil(() => _run.Scene.Name == SceneConstants.VardenScene && !_run.Find("Canvas/Curtain").ActiveSelf, 300));
        if (scene == SceneConstants.HarwenScene)
        {
            _run.SwitchToCaseTwo();
        }
    }

    /// <summary>
    /// Press and release go in on separate frames, so the key is up again before a following call
    /// and that call counts as a new press. The event must be queued before the frame that reads
    /// it.
    /// </summary>
    private void PressEscape()
    {
        _run.Runtime.Input.Keys.Add(new KeyEvent(Key.Escape, true));
        _run.Frames(1);
        _run.Runtime.Input.Keys.Add(new KeyEvent(Key.Escape, false));
        _run.Frames(1);
    }

    private sealed class QuitRung : IBackKeyHandler
    {
        public int Presses { get; private set; }

        /// <summary>
        /// Counts the press and reports it as handled, in place of really quitting.
        /// </summary>
        public bool HandleBackKey()
        {
            Presses++;
            return true;
        }
    }
}
