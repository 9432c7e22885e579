/*
 * Passes the coroner status on to the badge views, which therefore show or hide together. No
 * status is stored, and without views the call does nothing.
 */
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Presentation.Exploration.Interfaces;

namespace MZ.Corvane.Presentation.Exploration.Inventory;

internal sealed class CoronerNotificationPresenter : IPlayerCoronerStatusHandler
{
    private readonly ICoronerNotificationView[] _views;

    public CoronerNotificationPresenter(ICoronerNotificationView[] views)
    {
        _views = views.ToArray();
    }

    public void HandleCoronerStatus(bool status)
    {
        foreach (var view in _views)
        {
            view.SetActive(status);
        }
    }
}
