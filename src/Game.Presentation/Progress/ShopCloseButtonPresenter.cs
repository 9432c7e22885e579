/*
 * Forwards a shop close button's action to the shared shop presenter, which hides the shop views
 * and unlocks the banner only if the shop was open, so closing twice is harmless to the lock.
 */
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Corvane.Presentation.Shell;
using MZ.Diagnostics;

namespace MZ.Corvane.Presentation.Progress;

internal sealed class ShopCloseButtonPresenter : ButtonPresenterBase<IShopCloseButton>
{
    private readonly IShopPresenter _shopPresenter;

    public ShopCloseButtonPresenter(IShopCloseButton[] buttons, IShopPresenter shopPresenter, IMzLogger logger)
        : base(buttons, logger)
    {
        _shopPresenter = shopPresenter;
    }

    protected override void Action(IShopCloseButton button) => _shopPresenter.Close();
}
