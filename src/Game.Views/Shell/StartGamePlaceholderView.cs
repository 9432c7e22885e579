using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Shell;

/// <summary>Shows or hides its object: a cover over the story scene until the scene has started.</summary>
internal sealed class StartGamePlaceholderView : Component, IStartGamePlaceholderView
{
    public void SetActive(bool status) => GameObject.SetActive(status);
}
