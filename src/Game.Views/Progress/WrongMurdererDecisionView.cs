using MZ.Corvane.Presentation.Progress.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Progress;

internal sealed class WrongMurdererDecisionView : Component, IWrongMurdererDecisionView
{
    public Text? Text { get; set; }

    public void SetActive(bool status) => GameObject.SetActive(status);

    public void SetText(string text)
    {
        if (Text != null)
        {
            Text.Value = text;
        }
    }
}
