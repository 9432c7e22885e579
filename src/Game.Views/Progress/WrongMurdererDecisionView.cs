using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Progress;

/// <summary>The wrong decision; the back key presses its close button, so the two-second lock holds as for a click.</summary>
internal sealed class WrongMurdererDecisionView : Component, IWrongMurdererDecisionView, IBackKeyClosableView
{
    public Text? Text { get; set; }

    public Button? CloseButton { get; set; }

    public bool IsOpen => GameObject.ActiveInHierarchy;

    public void SetActive(bool status) => GameObject.SetActive(status);

    public void SetText(string text)
    {
        if (Text != null)
        {
            Text.Value = text;
        }
    }

    public void CloseByBackKey() => CloseButton?.Click();
}
