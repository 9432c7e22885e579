using MZ.Corvane.Logic.Core.Stories;

namespace MZ.Corvane.Composition.Core;

/// <summary>The name of the scene a container is built for, taken from the container's own scene: while it is
/// composed, the scene manager still reports the previous scene as active.</summary>
public sealed class SceneNameProvider : ISceneNameProvider
{
    public SceneNameProvider(string sceneName)
    {
        SceneName = sceneName;
    }

    public string SceneName { get; }
}
