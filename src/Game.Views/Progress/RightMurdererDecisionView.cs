using MZ.Corvane.Presentation.Progress.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Progress;

internal sealed class RightMurdererDecisionView : Component, IRightMurdererDecisionView
{
    public void SetActive(bool status) => GameObject.SetActive(status);
}
