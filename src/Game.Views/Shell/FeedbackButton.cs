using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Shell;

/// <summary>A button on its own object that opens the feedback mail.</summary>
internal sealed class FeedbackButton : Component, IFeedbackButton
{
    public void SetOnClickAction(Action action) => GetComponent<Button>()?.OnClick.AddListener(action);
}
