/*
 * Ties each offer component type to the name by which layout files refer to it, in one call on the
 * given registry.
 */
using Pellorium.Engine.Layouts;

namespace MZ.Corvane.Views.Shell.Offers;

/// <summary>Registers the offer and story-offer components for layout files.</summary>
public static class OfferViewComponents
{
    /// <summary>
    /// Names come from nameof, so renaming a class also changes the name its layouts must use. A
    /// new offer component needs its own line here.
    /// </summary>
    public static void Register(ComponentRegistry registry)
    {
        registry.Register<CustomOfferView>(nameof(CustomOfferView));
        registry.Register<Pellory2SmallButton>(nameof(Pellory2SmallButton));
        registry.Register<Pellory2View>(nameof(Pellory2View));
        registry.Register<FinishDemoStoryPopupView>(nameof(FinishDemoStoryPopupView));
        registry.Register<OpenCorvaneStoryOfferButton>(nameof(OpenCorvaneStoryOfferButton));
        registry.Register<CorvaneStoryOfferPopupView>(nameof(CorvaneStoryOfferPopupView));
        registry.Register<MainAppStoryDisableView>(nameof(MainAppStoryDisableView));
    }
}
