using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Diagnostics;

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
    public float Progress { get; set; }

    public bool IsDone { get; set; }

    public bool Allowed { get; private set; }

    public void AllowActivation() => Allowed = true;
}

internal sealed class FakeSceneLoader : ISceneLoadService
{
    public List<string> Immediate { get; } = [];

    public List<(string Name, FakeLoading Loading)> Background { get; } = [];

    public string ActiveSceneName { get; set; } = "LaunchScene";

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

    public bool IsFading { get; set; }

    public void FadeIn()
    {
        Calls.Add("in");
        IsFading = true;
    }

    public void FadeOut() => Calls.Add("out");
}

internal sealed class CollectedTasks : IUnawaitedTaskService
{
    public List<Task> Tasks { get; } = [];

    public void Run(Task task) => Tasks.Add(task);
}
