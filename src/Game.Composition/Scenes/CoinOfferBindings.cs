using MZ.Corvane.Logic.Progress.Daily;
using MZ.Corvane.Presentation.Progress.Daily;
using MZ.Corvane.Presentation.Progress.Interfaces;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>The daily reward, as both story scenes bind it.</summary>
internal static class CoinOfferBindings
{
    public static void InstallLogic(DiContainer container)
    {
        container.SelfBind<DailyRewardService>();
        container.SelfBind<DailyRewardSystem>();
    }

    public static void InstallPresenters(DiContainer container) => container.SelfBind<DailyRewardPresenter>();

    public static void InstallViews(DiContainer container)
    {
        container.ViewBind<IDailyRewardPopupView>();
        container.ViewBind<IDailyRewardPopupCloseButton>();
    }
}
