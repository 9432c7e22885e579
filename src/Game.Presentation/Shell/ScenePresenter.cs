using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Presentation.Shell;

internal sealed class ScenePresenter : IScenePresenter
{
    private readonly IOpenedStorySystem _openedStory;
    private readonly ISceneLoaderView? _sceneLoaderView;
    private readonly ISceneLoadService _sceneLoadService;
    private readonly IFrameDelayService _frames;
    private readonly IUnawaitedTaskService _tasks;
    private readonly IMzLogger _logger;
    private string? _runningChange;

    public ScenePresenter(
        ISceneChangeButton[] sceneChangeButtons,
        IOpenedStorySystem openedStory,
        ISceneLoadService sceneLoadService,
        IFrameDelayService frames,
        IUnawaitedTaskService tasks,
        IMzLogger logger,
        ISceneLoaderView? sceneLoaderView = null)
    {
        _openedStory = openedStory;
        _sceneLoaderView = sceneLoaderView;
        _sceneLoadService = sceneLoadService;
        _frames = frames;
        _tasks = tasks;
        _logger = logger;

        // Every scene opens behind the opaque curtain that the change which brought the player here left shown.
        _sceneLoaderView?.FadeOut();
        foreach (var button in sceneChangeButtons)
        {
            button.SetOnClick(ChangeScene);
        }
    }

    public bool IsChanging => _runningChange != null;

    public void OpenStoryScene(IStoryEntity story)
    {
        ArgumentNullException.ThrowIfNull(story);
        if (IsIgnored(story.Id))
        {
            return;
        }

        if (FindStoryScene(story) is not { } scene)
        {
            _logger.Error($"[Scene] Story '{story.Id}' names the scene '{story.CustomScene}', which the game does not have; it stays in the launcher");
            return;
        }

        _openedStory.Open(story);
        ChangeScene(scene);
    }

    public string? FindStoryScene(IStoryEntity story)
    {
        var scene = string.IsNullOrEmpty(story.CustomScene) ? SceneConstants.VardenScene : story.CustomScene;
        return _sceneLoadService.HasScene(scene) ? scene : null;
    }

    public void ChangeScene(string sceneName)
    {
        if (IsIgnored(sceneName))
        {
            return;
        }

        _runningChange = sceneName;
        _tasks.Run(ChangeSceneAsync(sceneName));
    }

    // A second tap during a change would restart the curtain and queue a second load of a scene that is about to
    // replace this one, so only the first request counts.
    private bool IsIgnored(string request)
    {
        if (_runningChange == null)
        {
            return false;
        }

        _logger.Info("Scene change to '" + _runningChange + "' is running; ignored '" + request + "'");
        return true;
    }

    private async Task ChangeSceneAsync(string sceneName)
    {
        try
        {
            if (_sceneLoaderView == null)
            {
                _sceneLoadService.LoadScene(sceneName);
                return;
            }

            var fade = _sceneLoaderView.FadeIn();
            await _frames.NextFrame();
            var loading = _sceneLoadService.LoadSceneInBackground(sceneName);
            await loading.Ready;
            if (!loading.IsDone)
            {
                // The loaded scene replaces this one only behind the opaque curtain.
                await fade;
                loading.AllowActivation();
            }

            await loading.Ended;
            if (loading.Failed)
            {
                // The scene manager logged why; lifting the curtain again keeps the player where they were instead of
                // in front of a black screen.
                _logger.Error("[Scene] The scene '" + sceneName + "' could not be opened; staying in '" + _sceneLoadService.ActiveSceneName + "'");
                await fade;
                _sceneLoaderView.FadeOut();
            }
        }
        finally
        {
            _runningChange = null;
        }
    }
}
