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

    public float Progress => _operation.Progress;

    public bool IsDone => _operation.IsDone;

    public void AllowActivation() => _operation.AllowSceneActivation = true;
}
