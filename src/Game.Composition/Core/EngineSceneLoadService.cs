/*
 * Passes the shell's scene requests to the engine's scene manager, loading either directly or
 * through a background handle that controls activation.
 */
using MZ.Corvane.Logic.Shell.Interfaces;
using Pellorium.Engine.Scenes;

namespace MZ.Corvane.Composition.Core;

internal sealed class EngineSceneLoadService : ISceneLoadService
{
    private readonly SceneManager _sceneManager;

    public EngineSceneLoadService(SceneManager sceneManager)
    {
        _sceneManager = sceneManager;
    }

    public string ActiveSceneName => _sceneManager.ActiveSceneName;

    /// <summary>
    /// Index 0 counts as found; a negative index means the catalog lacks the name.
    /// </summary>
    public bool HasScene(string sceneName) => _sceneManager.Catalog.IndexOf(sceneName) >= 0;

    public void LoadScene(string sceneName) => _sceneManager.LoadScene(sceneName);

    public ISceneLoading LoadSceneInBackground(string sceneName)
    {
        var operation = _sceneManager.LoadSceneAsync(sceneName);
        // Holds activation back until the caller invokes AllowActivation on the returned handle.
        operation.AllowSceneActivation = false;
        return new EngineSceneLoading(operation);
    }
}
