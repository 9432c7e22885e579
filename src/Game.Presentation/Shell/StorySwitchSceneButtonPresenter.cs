/*
 * Toggles between the two story scenes by loading the other one directly through the scene load
 * service.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Shell;

internal sealed class StorySwitchSceneButtonPresenter
{
    private readonly ISceneLoadService _sceneLoadService;

    public StorySwitchSceneButtonPresenter(IStorySwitchSceneButton[] buttons, ISceneLoadService sceneLoadService)
    {
        _sceneLoadService = sceneLoadService;
        foreach (var button in buttons)
        {
            button.SetOnClick(Switch);
        }
    }

    /// <summary>
    /// The active scene is read at each click: Harwen leads to Varden, and any other scene, Varden
    /// included, leads to Harwen.
    /// </summary>
    private void Switch() => _sceneLoadService.LoadScene(
        _sceneLoadService.ActiveSceneName == SceneConstants.HarwenScene ? SceneConstants.VardenScene : SceneConstants.HarwenScene);
}
