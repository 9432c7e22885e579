namespace MZ.Corvane.Presentation.Progress.Interfaces;

public interface IDailyRewardPopupCloseButton
{
    /// <summary>Adds an action run on each click of the view's button.</summary>
    void SetOnClickAction(Action action);
}
