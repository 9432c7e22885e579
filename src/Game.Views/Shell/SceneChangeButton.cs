/*
 * Hands its scene name to the given action when its button is clicked.
 */
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Shell;

internal sealed class SceneChangeButton : Component, ISceneChangeButton
{
    public Button? Button { get; set; }

    public string SceneName { get; set; } = string.Empty;

    public void SetOnClick(Action<string> onClick)
    {
        // The button found is kept for later calls. SceneName is read at the click, so a later
        // change still counts.
        var button = Button ??= GetComponent<Button>();
        button?.OnClick.AddListener(() => onClick?.Invoke(SceneName));
    }
}
