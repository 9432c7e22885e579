/*
 * Gives each view a closure that asks the progress service for a fresh value whenever the view is
 * enabled. The constructor does all the wiring, and the closures, not fields, keep the service and
 * the views.
 */
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;

namespace MZ.Corvane.Presentation.Progress;

/// <summary>Fills the progress texts and bars each time they are shown; nothing changes while they stay on
/// screen.</summary>
internal sealed class ProgressPresenter : IProgressPresenter
{
    public ProgressPresenter(IProgressClueView[] clueViews, IProgressRewardView[] rewardViews, IProgressGameView[] gameViews,
        IGameProgressBarView[] barViews, IStringPlayerProgressService progressService)
    {
        foreach (var view in clueViews)
        {
            // The loop variable is new in each pass, so each closure writes to its own view.
            view.SetOnEnableAction(() => view.SetText(progressService.GetClueProgressPercent()));
        }

        foreach (var view in rewardViews)
        {
            // A reward view already on screen runs this at once, so the service must be able to
            // answer during construction.
            view.SetOnEnableAction(() => view.SetText(progressService.GetRewardsProgressPercent()));
        }

        foreach (var view in gameViews)
        {
            view.SetOnEnableAction(() => view.SetText(progressService.GetGameProgressPercent()));
        }

        foreach (var view in barViews)
        {
            view.SetOnEnableAction(() => view.SetGameProgress(progressService.GetGameProgress()));
        }
    }
}
