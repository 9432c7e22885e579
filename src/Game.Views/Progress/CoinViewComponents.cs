/*
 * Names the coin counter and shop views for layout files. GameViewComponents.Register calls it
 * after checking the registry for null, which is not checked again here.
 */
using Pellorium.Engine.Layouts;

namespace MZ.Corvane.Views.Progress;

/// <summary>Registers the coin and shop components under their class names.</summary>
internal static class CoinViewComponents
{
    public static void Register(ComponentRegistry registry)
    {
        registry.Register<MoneyView>(nameof(MoneyView));
        registry.Register<ShopView>(nameof(ShopView));
        registry.Register<ShopOpenButton>(nameof(ShopOpenButton));
        registry.Register<ShopCloseButton>(nameof(ShopCloseButton));
        registry.Register<ShopAdElementView>(nameof(ShopAdElementView));
    }
}
