namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>The screen view's finish picture: "Finish" shows it and calls the finish action at the end of its
/// animation; "FinishEnd" takes it away and then calls the finish-end action. A trigger the view cannot take from
/// where it is ("FinishEnd" without a finish picture shown) is dropped, never kept for later.</summary>
public interface IFinishScreenView
{
    void SetFinishPicture(object? picture);

    void TriggerFinishGame();

    void TriggerFinishGameEnd();

    void SetFinishAction(Action? action);

    void SetFinishEndAction(Action? action);
}
