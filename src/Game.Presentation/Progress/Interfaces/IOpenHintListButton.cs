namespace MZ.Corvane.Presentation.Progress.Interfaces;

public interface IOpenHintListButton
{
    /// <summary>Sets the action each click of the view's button runs.</summary>
    void SetOnClick(Action action);
}
