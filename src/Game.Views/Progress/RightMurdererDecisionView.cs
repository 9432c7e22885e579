using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Progress;

/// <summary>The right decision; the back key presses its close button, so the two-second lock and the ending
/// hold as for a click.</summary>
internal sealed class RightMurdererDecisionView : Component, IRightMurdererDecisionView, IBackKeyClosableView
{
    public Button? CloseButton { get; set; }

    public bool IsOpen => GameObject.ActiveInHierarchy;

    public void SetActive(bool status) => GameObject.SetActive(status);

    public void CloseByBackKey() => CloseButton?.Click();
}
