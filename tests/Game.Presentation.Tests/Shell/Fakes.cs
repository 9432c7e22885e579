/*
 * Hand-driven fakes for the frame, scene-loading, curtain, story and task services, which let a
 * test decide when asynchronous scene work moves on. A wait returns the task of a
 * TaskCompletionSource that stays open until the test calls Step, Load, End or FinishFade. Code
 * awaiting that task normally resumes inside the completing call, so a test can assert straight
 * afterwards. The other fakes record calls or hold plain state.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Tests.Shell;

internal sealed class ManualFrames : IFrameDelayService
{
    private List<TaskCompletionSource> _waiting = [];

    public Task NextFrame()
    {
        var source = new TaskCompletionSource();
        _waiting.Add(source);
        return source.Task;
    }

    public void Step()
    {
        // The list is swapped before any source completes, because a continuation may run inside
        // SetResult and call NextFrame again. Its new wait then lands in the fresh list and needs
        // another Step; adding to the list being enumerated would throw.
        var due = _waiting;
        _waiting = [];
        foreach (var source in due)
        {
            source.SetResult();
        }
    }
}

internal sealed class FakeLoading : ISceneLoading
{
    private readonly TaskCompletionSource _ready = new();
    private readonly TaskCompletionSource _ended = new();

    public Task Ready => _ready.Task;

    public Task Ended => _ended.Task;

    public bool IsDone { get; private set; }

    public bool Failed { get; private set; }

    public bool Allowed { get; private set; }

    public void AllowActivation() => Allowed = true;

    /// <summary>The scene is built and waits for its activation.</summary>
    public void Load() => _ready.TrySetResult();

    /// <summary>The scene is active, or the load failed.</summary>
    public void End(bool failed = false)
    {
        IsDone = true;
        Failed = failed;
        // Frees a caller still waiting on Ready when Load was never called, and does nothing when
        // it was. Both flags are set first because waiters may read them at once.
        _ready.TrySetResult();
        _ended.TrySetResult();
    }
}

internal sealed class FakeSceneLoader : ISceneLoadService
{
    public List<string> Immediate { get; } = [];

    public List<(string Name, FakeLoading Loading)> Background { get; } = [];

    public string ActiveSceneName { get; set; } = "LaunchScene";

    public HashSet<string> Missing { get; } = [];

    public bool HasScene(string sceneName) => !Missing.Contains(sceneName);

    public void LoadScene(string sceneName) => Immediate.Add(sceneName);

    public ISceneLoading LoadSceneInBackground(string sceneName)
    {
        var loading = new FakeLoading();
        Background.Add((sceneName, loading));
        return loading;
    }
}

internal sealed class FakeCurtain : ISceneLoaderView
{
    public List<string> Calls { get; } = [];

    private TaskCompletionSource _fade = new();

    public Task FadeIn()
    {
        Calls.Add("in");
        _fade = new TaskCompletionSource();
        return _fade.Task;
    }

    /// <summary>
    /// Allowed once per FadeIn, since SetResult throws on a completed source.
    /// </summary>
    public void FinishFade() => _fade.SetResult();

    public void FadeOut() => Calls.Add("out");
}

internal sealed class RecordingOpenedStory(IPlayerData playerData) : IOpenedStorySystem
{
    public void Open(IStoryEntity story) => playerData.OpenedStory = story;
}

internal sealed class CollectedTasks : IUnawaitedTaskService
{
    public List<Task> Tasks { get; } = [];

    public void Run(Task task) => Tasks.Add(task);
}
