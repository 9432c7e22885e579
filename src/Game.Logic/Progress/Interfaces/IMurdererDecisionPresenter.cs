namespace MZ.Corvane.Logic.Progress.Interfaces;

/// <summary>The decision after an accusation, drawn by the presentation.</summary>
public interface IMurdererDecisionPresenter
{
    void PresentRight();

    void PresentWrong(string suspectId);

    /// <summary>Replaces the action run when a right decision is closed.</summary>
    void SetOnCloseRightDecisionAction(Action onClose);
}
