/*
 * Returns the scene name it was given, so tests choose the scene.
 */
using MZ.Corvane.Logic.Core.Stories;

namespace MZ.Corvane.Logic.Tests.Stories;

internal sealed class FixedSceneName : ISceneNameProvider
{
    public FixedSceneName(string sceneName)
    {
        SceneName = sceneName;
    }

    public string SceneName { get; }
}
