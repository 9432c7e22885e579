namespace MZ.Corvane.Logic.Riddles.Interfaces;

/// <summary>The right and wrong answer animations on every feedback view of the scene.</summary>
public interface IRiddleFeedbackAnimationPresenter
{
    void SetAnswer(bool isRight);
}
