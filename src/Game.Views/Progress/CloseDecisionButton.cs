/*
 * Reports clicks on the close button to the given action, and can block clicks without hiding the
 * object.
 */
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Corvane.Views.Core;

namespace MZ.Corvane.Views.Progress;

internal sealed class CloseDecisionButton : ButtonHolder, ICloseDecisionButton
{
    public void SetOnClickAction(Action onClick) => AddClickListener(onClick);

    public void SetInteractable(bool status) => Button.Interactable = status;
}
