/*
 * Forwards OK and Cancel clicks to the actions given; neither click hides the popup by itself,
 * which takes a SetActive call.
 */
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Shell;

internal sealed class NewGamePopup : Component, INewGamePopup
{
    public Button? OkButton { get; set; }

    public Button? CancelButton { get; set; }

    /// <summary>
    /// With no button set, the action is dropped silently.
    /// </summary>
    public void SetOnOkClick(Action onClick) => OkButton?.OnClick.AddListener(onClick);

    public void SetOnCancelClick(Action onClick) => CancelButton?.OnClick.AddListener(onClick);

    public void SetActive(bool status) => GameObject.SetActive(status);
}
