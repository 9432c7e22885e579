/*
 * Forwards a shop open button's action to the shared shop presenter, which shows the shop views
 * and locks the banner only on the change from closed to open, so repeated presses take one lock.
 */
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Corvane.Presentation.Shell;
using MZ.Diagnostics;

namespace MZ.Corvane.Presentation.Progress;

internal sealed class ShopOpenButtonPresenter : ButtonPresenterBase<IShopOpenButton>
{
    private readonly IShopPresenter _shopPresenter;

    public ShopOpenButtonPresenter(IShopOpenButton[] buttons, IShopPresenter shopPresenter, IMzLogger logger)
        : base(buttons, logger)
    {
        _shopPresenter = shopPresenter;
    }

    protected override void Action(IShopOpenButton button) => _shopPresenter.Open();
}
