namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>Plays the "Right" or "Wrong" animation.</summary>
public interface IRiddleFeedbackAnimationView
{
    void TriggerRight();

    void TriggerWrong();
}
