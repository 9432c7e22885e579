using Pellorium.Engine.Layouts;

namespace Pellorium.Engine.Scenes;

/// <summary>
/// A scene loading in the background, driven by <see cref="SceneManager.Update"/>. <see cref="Progress"/> climbs
/// from 0 while the file is read (0.1 once read) and its objects are built (up to 0.9), stays at 0.9 while
/// <see cref="AllowSceneActivation"/> is false, and reaches 1 with <see cref="IsDone"/> once the scene is active.
/// A load that fails leaves the current scene in place: <see cref="IsDone"/> becomes true, <see cref="Error"/>
/// holds the cause and <see cref="Task"/> faults with it.
/// </summary>
public sealed class SceneLoadOperation
{
    private readonly TaskCompletionSource _completion = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource _ready = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource _ended = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Task<LayoutAsset> _loading;
    private LayoutBuild? _build;
    private bool _activationBegun;

    internal SceneLoadOperation(string sceneName, int buildIndex, Task<LayoutAsset> loading)
    {
        SceneName = sceneName;
        BuildIndex = buildIndex;
        _loading = loading;
    }

    public string SceneName { get; }

    public int BuildIndex { get; }

    /// <summary>0..1; see the class summary for its stages.</summary>
    public float Progress { get; private set; }

    /// <summary>When false, the loaded scene waits at 0.9; may be set at any time. True by default.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    /// <summary>True once the scene is active, or once the load has failed.</summary>
    public bool IsDone { get; private set; }

    public Exception? Error { get; private set; }

    /// <summary>Completes when the scene is active; faults when the load fails.</summary>
    public Task Task => _completion.Task;

    /// <summary>Completes once the scene is built and waits for its activation, or once the operation ends; it never
    /// faults, so a caller can await it and then look at <see cref="IsDone"/>.</summary>
    public Task Ready => _ready.Task;

    /// <summary>Completes when the operation ends, whether the scene became active or the load failed; never faults.</summary>
    public Task Ended => _ended.Task;

    /// <summary>Raised once, on the loop, when the operation ends (success or failure).</summary>
    public event Action<SceneLoadOperation>? Completed;

    /// <summary>Moves the load one frame on; true when the operation has ended.</summary>
    internal bool Advance(SceneManager manager, int objectsPerFrame)
    {
        if (_build == null)
        {
            if (!_loading.IsCompleted)
            {
                return false;
            }

            if (!_loading.IsCompletedSuccessfully)
            {
                Error = _loading.Exception?.InnerException ?? new OperationCanceledException($"Loading scene '{SceneName}' was cancelled");
                return true;
            }

            _build = _loading.GetAwaiter().GetResult().BeginBuild();
            Progress = 0.1f;
        }

        if (!_build.IsDone)
        {
            try
            {
                _build.Step(objectsPerFrame);
            }
            catch (Exception exception)
            {
                // Whatever breaks the build fails this load only; the loop and the current scene go on.
                Error = exception;
                return true;
            }

            Progress = _build.IsDone ? 0.9f : 0.1f + 0.8f * _build.BuiltObjects / Math.Max(1, _build.TotalObjects);
        }

        if (_build.IsDone)
        {
            _ready.TrySetResult();
        }

        // Once the activation has begun the old scene is gone, so it goes on whatever AllowSceneActivation says now.
        if (!_build.IsDone || (!AllowSceneActivation && !_activationBegun))
        {
            return false;
        }

        var resumed = _activationBegun;
        _activationBegun = true;
        if (!manager.StepActivation(SceneName, BuildIndex, _build.Roots, resumed, out var failure))
        {
            return false;
        }

        Error = failure;
        Progress = 1f;
        return true;
    }

    internal void Complete()
    {
        IsDone = true;
        _ready.TrySetResult();
        _ended.TrySetResult();
        if (Error == null)
        {
            _completion.TrySetResult();
        }
        else
        {
            _completion.TrySetException(Error);

            // The failure is logged and kept in Error; a caller that never awaits Task must not see it reported a
            // second time, by the finalizer, as an unobserved task.
            _ = _completion.Task.Exception;
        }

        Completed?.Invoke(this);
    }
}
