/*
 * Binds the coins and the coin shop in three steps: logic, presenters and views. LogicInstaller
 * calls the logic step ahead of the reward and hint steps, while PresenterInstaller names the same
 * five shop and money presenters in its own list.
 */
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.GameData;
using MZ.Corvane.Logic.Progress;
using MZ.Corvane.Presentation.Progress;
using MZ.Corvane.Presentation.Progress.Interfaces;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>Coins and the coin shop, as both story scenes bind them.</summary>
internal static class ProgressBindings
{
    public static void InstallLogic(DiContainer container)
    {
        container.SelfBind<PlayerMoneyContainer>();
        container.SelfBind<PurchaseRepository>();
        container.SelfBind<MoneyManager>();
        container.SelfBind<PaySystem>();
    }

    /// <summary>Before the riddle presenters: the help panel pays and opens the shop through these.</summary>
    public static void InstallPresenters(DiContainer container)
    {
        // The order here is not the one the first story uses: PresenterInstaller puts
        // ShopCloseButtonPresenter before ShopPresenter, and ShopOpenButtonPresenter well after
        // both.
        container.SelfBind<MoneyPresenter>();
        container.SelfBind<ShopPresenter>();
        container.SelfBind<ShopOpenButtonPresenter>();
        container.SelfBind<ShopCloseButtonPresenter>();
        container.SelfBind<ShopAdElementPresenter>();
    }

    public static void InstallViews(DiContainer container)
    {
        container.ViewBind<IMoneyView>();
        container.ViewBind<IShopView>();
        container.ViewBind<IShopOpenButton>();
        container.ViewBind<IShopCloseButton>();
        container.ViewBind<IShopAdElementView>();
    }
}
