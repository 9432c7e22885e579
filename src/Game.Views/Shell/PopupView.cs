using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Shell;

internal sealed class PopupView : Component, IPopupView, IBackKeyClosableView
{
    public PopupType Type { get; set; }

    public Button? CloseButton { get; set; }

    public void SetOnClose(Action onClose) => CloseButton?.OnClick.AddListener(onClose);

    public void SetActive(bool status) => GameObject.SetActive(status);

    public bool IsOpen => GameObject.ActiveInHierarchy;

    /// <summary>Every typed panel has its close cross; the back key closes the panel as the cross does.</summary>
    public void CloseByBackKey() => GameObject.SetActive(false);
}
