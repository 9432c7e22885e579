namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>Loads scenes of the build by name. Main thread only.</summary>
public interface ISceneLoadService
{
    /// <summary>The name of the scene that is active now.</summary>
    string ActiveSceneName { get; }

    /// <summary>True when <paramref name="sceneName"/> is a scene of the build that can be loaded.</summary>
    bool HasScene(string sceneName);

    /// <summary>Replaces every loaded scene by <paramref name="sceneName"/> at the end of the current update.</summary>
    void LoadScene(string sceneName);

    /// <summary>Starts loading <paramref name="sceneName"/> in the background with its activation held until
    /// <see cref="ISceneLoading.AllowActivation"/>.</summary>
    ISceneLoading LoadSceneInBackground(string sceneName);
}
