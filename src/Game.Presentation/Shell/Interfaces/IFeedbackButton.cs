namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>A settings-screen button that opens the feedback mail.</summary>
public interface IFeedbackButton
{
    void SetOnClickAction(Action action);
}
