using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Shell;

/// <summary>A button on its own object that shares the game; its presenter hides it where sharing is unavailable.</summary>
internal sealed class FacebookShareButton : Component, IFacebookShareButton
{
    public void SetActive(bool status) => GameObject.SetActive(status);

    public void SetOnClick(Action action) => GetComponent<Button>()?.OnClick.AddListener(action);
}
