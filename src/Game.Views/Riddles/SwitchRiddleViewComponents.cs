/*
 * Ties each component class to the text key the registry holds for it. The keys come from nameof,
 * so renaming a class renames its key as well, and whatever refers to the component by the old key
 * has to change with it.
 */
using Pellorium.Engine.Layouts;

namespace MZ.Corvane.Views.Riddles;

/// <summary>Registers the button and switch riddles' layout components under their class names.</summary>
internal static class SwitchRiddleViewComponents
{
    public static void Register(ComponentRegistry registry)
    {
        registry.Register<QuadPasswordButton>(nameof(QuadPasswordButton));
        registry.Register<ThumblerElement>(nameof(ThumblerElement));
        registry.Register<EinsteinManButton>(nameof(EinsteinManButton));
        registry.Register<EinsteinButtonsList>(nameof(EinsteinButtonsList));
        registry.Register<EinsteinContainerView>(nameof(EinsteinContainerView));
        registry.Register<EinsteinMainTextView>(nameof(EinsteinMainTextView));
        registry.Register<RandomSwitcherButton>(nameof(RandomSwitcherButton));
        registry.Register<RandomSwitcherSignalView>(nameof(RandomSwitcherSignalView));
    }
}
