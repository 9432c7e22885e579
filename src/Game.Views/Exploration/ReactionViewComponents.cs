/*
 * Fills the given registry with this group's view components, each under its own class name.
 */
using MZ.Corvane.Views.Shell;
using Pellorium.Engine.Layouts;

namespace MZ.Corvane.Views.Exploration;

/// <summary>Registers the components of reactions, new locations, the first start and the tutorial pointer.</summary>
internal static class ReactionViewComponents
{
    /// <summary>
    /// The names come from nameof, so renaming a class also changes the name it is registered
    /// under, and anything that refers to the old name has to follow. A new component of this group
    /// needs its own line here. ReactionView and the other classes registered plainly whose code is
    /// at hand take no constructor arguments.
    /// </summary>
    public static void Register(ComponentRegistry registry)
    {
        registry.Register<ReactionView>(nameof(ReactionView));
        registry.RegisterInjected<CustomReactionView>(nameof(CustomReactionView));
        registry.Register<ReactionPoliceView>(nameof(ReactionPoliceView));
        registry.Register<ReactionVoiceView>(nameof(ReactionVoiceView));
        registry.Register<LocationMenuNotificationView>(nameof(LocationMenuNotificationView));
        registry.Register<LocationElementNotificationView>(nameof(LocationElementNotificationView));
        registry.Register<LocationMenuNotificationCloseObject>(nameof(LocationMenuNotificationCloseObject));
        registry.Register<OpenNewLocationPopup>(nameof(OpenNewLocationPopup));
        registry.Register<GameBeginningView>(nameof(GameBeginningView));
        registry.Register<PrivacyPolicyPopup>(nameof(PrivacyPolicyPopup));
        registry.Register<BlackScreenPopup>(nameof(BlackScreenPopup));
        registry.Register<TutorialAnchorView>(nameof(TutorialAnchorView));
        registry.RegisterInjected<TutorialPointerView>(nameof(TutorialPointerView));
    }
}
