namespace MZ.Corvane.Presentation.Progress.Interfaces;

public interface ICloseHintListButton
{
    /// <summary>Sets the action each click of the view's button runs.</summary>
    void SetOnClickAction(Action action);
}
