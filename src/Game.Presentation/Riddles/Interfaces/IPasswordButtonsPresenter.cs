namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>The feedback of one key press: a haptic tap and the click sound.</summary>
public interface IPasswordButtonsPresenter
{
    void Click();
}
