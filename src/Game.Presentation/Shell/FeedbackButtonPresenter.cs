/*
 * Attaches the opening of the feedback mail to each feedback button at construction; no state is
 * kept afterwards.
 */
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Shell;

internal sealed class FeedbackButtonPresenter
{
    public FeedbackButtonPresenter(IFeedbackButton[] buttons, IFeedbackMailSystem feedbackMailSystem)
    {
        foreach (var button in buttons)
        {
            button.SetOnClickAction(feedbackMailSystem.OpenFeedbackMail);
        }
    }
}
