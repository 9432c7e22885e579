namespace MZ.Corvane.Presentation.Progress.Interfaces;

public interface IAccuseButton
{
    /// <summary>Sets whether the button can be pressed; never hides it.</summary>
    void SetActive(bool status);

    void SetOnClickAction(Action onClick);
}
