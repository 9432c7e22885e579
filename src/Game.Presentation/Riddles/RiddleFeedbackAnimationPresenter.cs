/*
 * Passes one verdict on an answer to all the feedback views given to the constructor, so that each
 * fires either its right or its wrong trigger; the verdict itself is not kept.
 */
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;

namespace MZ.Corvane.Presentation.Riddles;

internal sealed class RiddleFeedbackAnimationPresenter : IRiddleFeedbackAnimationPresenter
{
    private readonly IRiddleFeedbackAnimationView[] _views;

    public RiddleFeedbackAnimationPresenter(IRiddleFeedbackAnimationView[] views)
    {
        _views = views;
    }

    public void SetAnswer(bool isRight)
    {
        foreach (var view in _views)
        {
            if (isRight)
            {
                view.TriggerRight();
            }
            else
            {
                view.TriggerWrong();
            }
        }
    }
}
