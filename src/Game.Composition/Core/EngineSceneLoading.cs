/*
 * Wraps one engine load operation, reading its state live and letting the shell release the
 * activation held back when the load began.
 */
using MZ.Corvane.Logic.Shell.Interfaces;
using Pellorium.Engine.Scenes;

namespace MZ.Corvane.Composition.Core;

internal sealed class EngineSceneLoading : ISceneLoading
{
    private readonly SceneLoadOperation _operation;

    public EngineSceneLoading(SceneLoadOperation operation)
    {
        _operation = operation;
    }

    public Task Ready => _operation.Ready;

    public Task Ended => _operation.Ended;

    public bool IsDone => _operation.IsDone;

    /// <summary>
    /// An error counts only once the operation is done, so false can also mean still loading.
    /// </summary>
    public bool Failed => _operation.IsDone && _operation.Error != null;

    public void AllowActivation() => _operation.AllowSceneActivation = true;
}
