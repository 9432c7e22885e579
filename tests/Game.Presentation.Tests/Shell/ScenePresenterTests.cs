/*
 * Steps a scene change through its stages with hand-driven fakes. With a curtain, the change
 * closes it, waits a frame, loads in the background, activates the scene once both load and fade
 * are complete, and ends when the load does; without one, the scene loads at once. Each test picks
 * the order of Step, Load, FinishFade and End and checks the state in between. The task of a
 * change goes to CollectedTasks, where its outcome can be read.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Presentation.Shell;
using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Tests.Shell;

public sealed class ScenePresenterTests
{
    private readonly PlayerData _playerData = new();
    private readonly FakeSceneLoader _loader = new();
    private readonly ManualFrames _frames = new();
    private readonly CollectedTasks _tasks = new();
    private readonly FakeCurtain _curtain = new();
    private readonly RecordingLogger _logger = new();

    [Theory]
    [InlineData(null, "GameScene")]
    [InlineData("", "GameScene")]
    [InlineData("HarwenScene", "HarwenScene")]
    public void A_story_opens_its_own_scene_or_the_first_storys(string? customScene, string expected)
    {
        // No curtain, so the load is expected in Immediate and no frame has to be stepped.
        var presenter = Create(curtain: null);
        var story = new StoryEntity { Id = "story.x", CustomScene = customScene };

        presenter.OpenStoryScene(story);

        Assert.Same(story, _playerData.OpenedStory);
        // A null or empty custom scene falls back to "GameScene"; any other name is used as it is.
        Assert.Equal([expected], _loader.Immediate);
    }

    [Fact]
    public void The_load_is_activated_only_once_it_is_loaded_and_the_fade_has_ended()
    {
        var presenter = Create(_curtain);
        // Building the presenter already opens the curtain, so "out" heads every call list in
        // these tests.
        Assert.Equal(["out"], _curtain.Calls);

        presenter.ChangeScene("GameScene");
        Assert.Equal(["out", "in"], _curtain.Calls);
        // The load waits for the next frame after the curtain starts to close, so nothing is
        // requested before Step.
        Assert.Empty(_loader.Background);
        _frames.Step();
        var loading = _loader.Background.Single().Loading;
        loading.Load();
        // The scene is ready but the fade is still running; activating now would swap scenes in
        // view of the player.
        Assert.False(loading.Allowed);

        _curtain.FinishFade();

        Assert.True(loading.Allowed);
        // Activation is not the end: the change stays in progress until the load reports that it
        // has ended.
        Assert.True(presenter.IsChanging);
        loading.End();
        Assert.True(_tasks.Tasks.Single().IsCompletedSuccessfully);
        Assert.False(presenter.IsChanging);
    }

    [Fact]
    public void A_fade_that_ends_first_still_waits_for_the_load()
    {
        var presenter = Create(_curtain);

        presenter.ChangeScene("GameScene");
        // The fade ends before the load is even requested. The presenter must remember this, as no
        // second fade signal will come.
        _curtain.FinishFade();
        _frames.Step();
        var loading = _loader.Background.Single().Loading;
        Assert.False(loading.Allowed);

        loading.Load();

        Assert.True(loading.Allowed);
    }

    [Fact]
    public void A_load_that_fails_is_never_activated_and_ends_the_change()
    {
        var presenter = Create(_curtain);

        presenter.ChangeScene("GameScene");
        _frames.Step();
        var loading = _loader.Background.Single().Loading;
        // Ends the load with Failed left false, before activation was allowed and with the fade
        // still open. The change must finish anyway instead of waiting for the fade.
        loading.End();

        Assert.False(loading.Allowed);
        Assert.False(presenter.IsChanging);
    }

    [Fact]
    public void A_load_that_fails_lifts_the_curtain_again_once_it_has_closed()
    {
        var presenter = Create(_curtain);

        presenter.ChangeScene("GameScene");
        _frames.Step();
        _loader.Background.Single().Loading.End(failed: true);
        // The failure arrives while the curtain is still closing, so it must not be lifted yet;
        // the second "out" comes only after the fade has ended.
        Assert.Equal(["out", "in"], _curtain.Calls);
        _curtain.FinishFade();

        Assert.Equal(["out", "in", "out"], _curtain.Calls);
        Assert.False(presenter.IsChanging);
        // The message has to name the scene, since the player is simply returned to the old one.
        Assert.Contains(_logger.Errors, message => message.Contains("'GameScene' could not be opened"));
    }

    [Fact]
    public void A_request_during_a_change_is_ignored_and_leaves_the_opened_story_alone()
    {
        var presenter = Create(_curtain);
        var first = new StoryEntity { Id = "story.a" };
        presenter.OpenStoryScene(first);

        // Both ways to ask for a scene are tried during the change. The refusal must come before
        // the opened story is written, or the player data would name story.b while story.a loads.
        presenter.OpenStoryScene(new StoryEntity { Id = "story.b", CustomScene = "HarwenScene" });
        presenter.ChangeScene("LaunchScene");
        _frames.Step();

        Assert.Same(first, _playerData.OpenedStory);
        Assert.Equal(["GameScene"], _loader.Background.Select(load => load.Name));
        Assert.Equal(["out", "in"], _curtain.Calls);
        // An ignored request hands no task to the service, so the only one is that of the first
        // change.
        Assert.Single(_tasks.Tasks);
    }

    [Fact]
    public void A_failed_change_reaches_the_task_service_and_a_later_request_runs()
    {
        // This loader claims to have every scene, so the request gets as far as LoadScene and
        // throws there.
        var presenter = new ScenePresenter([], new RecordingOpenedStory(_playerData), new ThrowingLoader(), _frames, _tasks, _logger);

        presenter.ChangeScene("Nowhere");
        // Runs only if the failed first change has cleared the busy state; otherwise it would be
        // ignored and one task would be collected.
        presenter.ChangeScene("Nowhere");

        Assert.Equal(2, _tasks.Tasks.Count);
        // The exception stays in the task instead of reaching the caller of ChangeScene, and
        // Task.Exception wraps it in an AggregateException, hence InnerException.
        Assert.All(_tasks.Tasks, task => Assert.IsType<ArgumentException>(task.Exception!.InnerException));
    }

    [Fact]
    public void Scene_change_buttons_change_to_the_scene_named_on_them()
    {
        var button = new FakeSceneButton();
        _ = new ScenePresenter([button], new RecordingOpenedStory(_playerData), _loader, _frames, _tasks, _logger);

        // The scene name comes with the click, so one handler can serve buttons for different
        // scenes.
        button.Click("HarwenScene");

        Assert.Equal(["HarwenScene"], _loader.Immediate);
    }

    private ScenePresenter Create(ISceneLoaderView? curtain) =>
        new([], new RecordingOpenedStory(_playerData), _loader, _frames, _tasks, _logger, curtain);

    private sealed class FakeSceneButton : ISceneChangeButton
    {
        private Action<string>? _onClick;

        public void SetOnClick(Action<string> onClick) => _onClick = onClick;

        public void Click(string scene) => _onClick!(scene);
    }

    private sealed class ThrowingLoader : Logic.Shell.Interfaces.ISceneLoadService
    {
        public string ActiveSceneName => "LaunchScene";

        public bool HasScene(string sceneName) => true;

        public void LoadScene(string sceneName) => throw new ArgumentException("Unknown scene " + sceneName);

        /// <summary>
        /// Throws at the call itself and not through the returned loading.
        /// </summary>
        public Logic.Shell.Interfaces.ISceneLoading LoadSceneInBackground(string sceneName) => throw new ArgumentException(sceneName);
    }
}
