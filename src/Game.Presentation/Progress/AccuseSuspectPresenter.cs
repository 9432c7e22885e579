using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;

namespace MZ.Corvane.Presentation.Progress;

/// <summary>Each row's accuse button accuses its own suspect, whatever the candidate.</summary>
internal sealed class AccuseSuspectPresenter
{
    public AccuseSuspectPresenter(IAccuseSuspectView[] views, ISelectMurdererSystem selectMurdererSystem)
    {
        foreach (var view in views)
        {
            view.SetOnClick(selectMurdererSystem.AccuseMurderer);
        }
    }
}
