/*
 * Lets a presenter give a decision's closing button its action and control whether it can be
 * pressed.
 */
namespace MZ.Corvane.Presentation.Progress.Interfaces;

public interface ICloseDecisionButton
{
    void SetOnClickAction(Action onClick);

    void SetInteractable(bool status);
}
